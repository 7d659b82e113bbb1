/*
 * Starts one flight for each wanted aircraft, photographs the fly-in, then steps through the
 * game's views in order and photographs each; the game is disposed before the next aircraft
 * begins.
 */
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>All nine views of every aircraft in flight; those of the wide-body twin at every screen shape.</summary>
public sealed class ViewPictures : IPictureSet
{
    const string Thorough = "boing_777";

    public string Name => "views";

    public void Take(Studio studio)
    {
        foreach (var key in new Fleet(GameDriver.Content).Keys.Where(studio.Wants))
        {
            using var game = studio.NewGame().SetWeather(hour: 14.5f).StartFlight(key).Run(3);
            studio.Take(game, $"{key}_0_fly-in");
            game.Run(3).Wreck().Revive().Run(3);
            foreach (var (index, view) in game.ViewNames.Index())
            {
                // Views count from 1 because the fly-in picture has taken 0, so the third view
                // gets a 3.
                var name = $"{key}_{index + 1}_{view.AsKey()}";
                game.View(view).Run(0.5f);
                if (key == Thorough)
                    studio.TakeAtEverySize(game, name);
                else
                    studio.Take(game, name);
            }
        }
    }
}
