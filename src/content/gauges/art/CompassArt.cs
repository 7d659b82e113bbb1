using static Ringway.Content.Gauges.Inks;

namespace Ringway.Content.Gauges;

/// <summary>Compass roses, north up; the gauges turn them under a fixed mark.</summary>
static class CompassArt
{
    public static readonly Drawing Card = Rose("CompassCard", radius: 86, letters: 18);
    public static readonly Drawing Small = Rose("SmallRose", radius: 42, letters: 13);
    public static readonly Drawing Wide = Rose("WideRose", radius: 128, letters: 18);

    /// <summary>A heading as compasses print it: a letter, or tens of degrees.</summary>
    public static string Legend(int heading) =>
        heading % 90 == 0 ? "NESW"[heading / 90].ToString() : (heading / 10).ToText();

    static Drawing Rose(string name, float radius, float letters) => new(name, 2 * radius + 4, 2 * radius + 4, pen =>
    {
        var tick = letters * 0.6f;
        for (var heading = 0; heading < 360; heading += radius > 60 ? 5 : 10)
        {
            pen.Tick(heading, radius - (heading % 10 == 0 ? tick : tick / 2), radius, letters / 10, White);
            if (heading % (radius > 60 ? 30 : 90) == 0)
                pen.At(0, 0, () => pen.Text(Legend(heading), 0, radius - tick - letters * 0.65f, letters, White), heading);
        }
    });
}
