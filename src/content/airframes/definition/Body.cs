using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Airframes;

/// <summary>The direction from which a body's paint is drawn.</summary>
public enum PaintView { Side, Above }

/// <summary>A fuselage, fairing, pod, intake or canopy, lofted through cross-sections.</summary>
public sealed record Body : IChecked
{
    public required string Name { get; init; }

    /// <summary>
    /// Rows of aft, bottom, top and half width; then, if they differ from the row before, the height of the widest
    /// point (0 to 1) and the squareness above and below it (2 is round, 9 a box). A first row without width makes a round nose.
    /// </summary>
    [MinLength(2), Range(-5, 100)] public required float[][] Sections { get; init; }

    /// <summary>A body off the centre line has a twin on the left.</summary>
    [Range(0, 50)] public float Side { get; init; }

    /// <summary>Open at the front, with a lip and a duct.</summary>
    public bool Intake { get; init; }

    /// <summary>How far the bottom of the front is set back from its top.</summary>
    [Range(0, 5)] public float Rake { get; init; }

    public bool Glass { get; init; }

    /// <summary>How far aft each hoop of a canopy is.</summary>
    [OnDrawing] public float[] Frames { get; init; } = [];

    public PaintView SeenFrom { get; init; }
    public Color? Color { get; init; }
    public Finish? Finish { get; init; }

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Sections.Any(row => row.Length is < 4 or > 7))
            yield return ("sections", "each row must have 4 to 7 numbers");
        else if (!Sections.Select(row => row[0]).Rises())
            yield return ("sections", "must run from the nose aft");
        else if (Sections.Any(row => row[2] < row[1] || row[3] < 0 || (row[2] == row[1] && row[3] > 0)))
            yield return ("sections", "each top must be above its bottom, and no width negative");
        else if (Sections.Any(row => row is [_, _, _, _, <= 0 or >= 1, ..] || row.Skip(5).Any(squareness => squareness < 1)))
            yield return ("sections", "a waist must be between 0 and 1, and a squareness at least 1");
    }
}
