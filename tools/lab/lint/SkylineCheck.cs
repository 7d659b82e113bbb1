/*
 * Builds each city's skyline and reports the obstacles that rise above the airspace's limit. Each
 * city is a subject of its own, so a failure in one leaves the others checked.
 */
using Ringway.Content.Cities;
using Ringway.Content.Skylines;

namespace Ringway.Lab;

/// <summary>Every skyline can be read and built, and nothing tall in it stands in an approach or a climb-out.</summary>
public sealed class SkylineCheck : ILintCheck
{
    /// <summary>
    /// Ten steps make eleven probes, both ends included. The lowest limit among them counts, and a
    /// top equal to it passes.
    /// </summary>
    const int ProbesAlongASpan = 10;

    public IEnumerable<LintSubject> Subjects(Resources resources)
    {
        foreach (var city in CityCatalog.Keys(resources.Files))
            yield return new(SkylineDefinition.PathOf(city), () => Problems(resources, city));
    }

    static IEnumerable<string> Problems(Resources resources, string city)
    {
        // Built only so that a failure surfaces as this city's problem; the obstacles are read
        // from Skyline.
        SkylineScene.Of(resources, city).Prepare(drawn: true);
        var skyline = Skyline.Of(resources, city);
        return
            from obstacle in skyline.Obstacles
            let limit = Enumerable.Range(0, ProbesAlongASpan + 1)
                .Min(probe => skyline.Ground.Airspace.ObstacleLimit(Vector2.Lerp(obstacle.From, obstacle.To, (float)probe / ProbesAlongASpan)))
            where obstacle.Top > limit
            select $"{obstacle.Name} reaches {obstacle.Top:0} m where aircraft need it to stay under {limit:0} m";
    }
}
