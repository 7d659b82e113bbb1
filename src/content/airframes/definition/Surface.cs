using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Airframes;

/// <summary>A wing, tailplane or fin, lofted through airfoils. Places on it are metres from the centre line, or on a fin from the ground.</summary>
public sealed record Surface : IChecked
{
    public required string Name { get; init; }

    /// <summary>From root to tip, rows of side, up, aft of the leading edge, chord, and thickness in percent of the chord.</summary>
    [MinLength(2), Range(0, 100)] public required float[][] Sections { get; init; }

    /// <summary>Curves through the sections instead of running straight between them, and rounds the tip.</summary>
    public bool Smooth { get; init; }

    /// <summary>Degrees by which the leading edge is raised.</summary>
    [Range(-10, 10)] public float Incidence { get; init; }

    public Control[] Controls { get; init; } = [];

    /// <summary>A leading edge of bare metal.</summary>
    public bool BrightEdge { get; init; }

    /// <summary>The place of each flap-track fairing. Flaps that have them slide aft as they droop.</summary>
    public float[] Fairings { get; init; } = [];

    /// <summary>The places at which the wing bends under load.</summary>
    public float[] Flex { get; init; } = [];

    /// <summary>Where the special feature folds or swings the wing.</summary>
    public FeatureJoint? FeatureJoint { get; init; }

    /// <summary>The spacing of ribs that show through fabric.</summary>
    [Range(0.05, 2)] public float? RibPitch { get; init; }

    public Color? Color { get; init; }

    internal float[] Joints => FeatureJoint is null ? Flex : [FeatureJoint.At];

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Sections.Any(row => row is not [_, _, _, > 0, > 0])
            || Sections.Zip(Sections.Skip(1)).Any(pair => pair.First[..2].SequenceEqual(pair.Second[..2])))
            return [("sections", "each row must have five numbers, a place of its own, a chord and a thickness")];
        return Joints.Rises() ? SpanProblems(new(this)) : [("flex", "must run from root to tip")];
    }

    IEnumerable<(string Key, string Reason)> SpanProblems(SurfaceLoft loft)
    {
        const float Slack = 0.01f;
        foreach (var (key, places) in new[] { ("fairings", Fairings), (FeatureJoint is null ? "flex" : "feature_joint", Joints) })
            if (places.Any(along => along < loft.Root || along > loft.Tip))
                yield return (key, $"must lie between {loft.Root:0.##} and {loft.Tip:0.##}");
        foreach (var (index, control) in Controls.Index())
            if (control.From >= control.To || control.From < loft.Root - Slack || control.To > loft.Tip + Slack)
                yield return ($"controls[{index}]", $"must run outward, between {loft.Root:0.##} and {loft.Tip:0.##}");
            else if (Joints.Any(control.Covers))
                yield return ($"controls[{index}]", "must not cross a joint");
    }
}

/// <summary>The moving pieces of a surface.</summary>
public enum ControlKind { Aileron, Elevator, Rudder, Flap, Spoiler, Slat }

/// <summary>One moving piece of a surface.</summary>
public sealed record Control
{
    public required ControlKind Kind { get; init; }
    public required float From { get; init; }
    public required float To { get; init; }

    /// <summary>Its share of the chord; at 1 the whole surface moves.</summary>
    [Range(0.05, 1)] public required float Chord { get; init; }

    /// <summary>Is cut out of the trailing edge, where the others lie on the skin.</summary>
    internal bool Trails => Kind is not (ControlKind.Spoiler or ControlKind.Slat);

    internal float Middle => (From + To) / 2;

    internal bool Covers(float along) => along > From && along < To;
}

/// <summary>The pivot of a folding or swinging wing.</summary>
public sealed record FeatureJoint
{
    public required float At { get; init; }
    [Range(0, 1)] public required float Chord { get; init; }

    /// <summary>Degrees by which the right wing turns: [0, sweep, fold].</summary>
    [Range(-360, 360)] public required Vector3 Turn { get; init; }
}
