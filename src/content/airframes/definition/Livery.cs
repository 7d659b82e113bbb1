using System.ComponentModel.DataAnnotations;
using SkiaSharp;

namespace Ringway.Content.Airframes;

/// <summary>How a coat takes the light. A lamp shines while the landing lights are on.</summary>
public enum Finish { Lamp, Matte, Satin, Gloss, Metal }

/// <summary>The faces on which marks are drawn: a side in [aft, up], a top or bottom in [aft, side].</summary>
public enum Face { Side, Top, Bottom }

/// <summary>The paint scheme.</summary>
public sealed record Livery
{
    public required Color Color { get; init; }
    public Color? WingColor { get; init; }
    public Color? NacelleColor { get; init; }
    public Finish Finish { get; init; } = Finish.Gloss;

    /// <summary>How much the panels and their seams show.</summary>
    [Range(0, 2)] public float Weathering { get; init; } = 0.45f;

    public WindowRow[] Windows { get; init; } = [];
    public DoorRow[] Doors { get; init; } = [];

    /// <summary>Painted in order, each over those before it.</summary>
    public Mark[] Marks { get; init; } = [];
}

/// <summary>Cabin windows along the fuselage. They glow at night.</summary>
public sealed record WindowRow
{
    [Range(0, 100)] public required float From { get; init; }
    [Range(0, 100)] public required float To { get; init; }
    [OnDrawing] public required float Up { get; init; }
    [Range(0.2, 10)] public required float Pitch { get; init; }
    [OnDrawing] public required Vector2 Size { get; init; }
}

/// <summary>Doors of one size along the fuselage.</summary>
public sealed record DoorRow
{
    [OnDrawing] public required float[] Aft { get; init; }
    [OnDrawing] public required float Sill { get; init; }
    [OnDrawing] public required Vector2 Size { get; init; }
}

/// <summary>A path, text, disc, star or dart in one colour; with none of these, a coat over the whole face.</summary>
public sealed record Mark : IChecked
{
    /// <summary>The bodies and surfaces that it is painted on; all of them when empty.</summary>
    public string[] On { get; init; } = [];

    public Face? Face { get; init; }
    public Color Color { get; init; } = Color.Black;

    /// <summary>A window instead of paint.</summary>
    public bool Glass { get; init; }

    /// <summary>SVG path data, in metres.</summary>
    public string? Path { get; init; }

    /// <summary>Draws the outline this wide instead of filling it.</summary>
    [Range(0, 5)] public float Stroke { get; init; }

    /// <summary>Sprays the edge this soft, for camouflage and soot.</summary>
    [Range(0, 5)] public float Blur { get; init; }

    public string? Text { get; init; }

    /// <summary>The height of the text's capitals.</summary>
    [Range(0.02, 10)] public float Size { get; init; } = 1;

    /// <summary>Widens the text.</summary>
    [Range(0.5, 3)] public float Stretch { get; init; } = 1;

    /// <summary>A radius, as are <see cref="Star"/> and <see cref="Dart"/>.</summary>
    [Range(0, 10)] public float Disc { get; init; }

    [Range(0, 10)] public float Star { get; init; }

    /// <summary>An arrowhead that points forward.</summary>
    [Range(0, 10)] public float Dart { get; init; }

    /// <summary>The centre of a disc, star or dart, or the middle of the text's baseline.</summary>
    [OnDrawing] public Vector2 At { get; init; }

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        using var parsed = Path is null ? null : SKPath.ParseSvgPathData(Path);
        if (Path is not null && parsed is null)
            yield return ("path", "must be SVG path data");
    }

    internal bool Covers(string name, Face face) => (On.Length == 0 || On.Contains(name)) && (Face ?? face) == face;
}
