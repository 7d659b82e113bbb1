/*
 * Lays every gauge template out on an opaque screen of its own above a running flight, then steers
 * so that the instruments have something to show, and takes one picture.
 */
using Ringway.Content.Gauges;
using Ringway.Content.Ui;

namespace Ringway.Lab;

/// <summary>Every gauge on one board, in a climbing turn.</summary>
public sealed class GaugePictures : IPictureSet
{
    const int Columns = 5;
    const float Scale = 2, Pitch = 500, RowPitch = 450;

    public string Name => "gauges";

    public void Take(Studio studio)
    {
        using var game = studio.NewGame().StartFlight("boing_777").SkipFlyIn().Wreck().Revive();
        var board = new SceneObject("Board").AsScreen(sortOrder: 100).Node;
        board.Picture("Backing", Place.Fill(), null, Theme.Solid with { A = 1 });
        foreach (var (index, name) in GaugeTemplates.Names.Index())
        {
            var gauge = game.World.Resources.Load<Template>(ResourcePaths.CommonItems + name).Create(board);
            gauge.LocalScale = new(Scale);
            // Both divisions are whole-number ones. Index 0 lands at (-1000, 450), and index 7, in
            // column 2 of row 1, at (0, 0).
            gauge.Require<UiRect>().AnchoredPosition = new((index % Columns - Columns / 2) * Pitch, (1 - index / Columns) * RowPitch);
        }
        game.Run(6).Press(Key.Right, 1.5f).Press(Key.Down, 1);
        studio.Take(game, "all");
    }
}
