namespace Ringway.Content.Airframes;

/// <summary>
/// An aircraft's visible model, built under its root, with the nodes that the game moves or fits things to.
/// Every control surface rests at no local rotation.
/// </summary>
public sealed class Airframe
{
    /// <summary>The local axis of ailerons, elevators, spoilers and slats; a positive angle raises the trailing edge.</summary>
    public static readonly Vector3 SurfaceAxis = Vector3.UnitX;

    /// <summary>A positive angle about it swings the trailing edge to the right.</summary>
    public static readonly Vector3 RudderAxis = -Vector3.UnitY;

    internal List<(Part Part, SceneObject Node)> Parts { get; } = [];

    public required AircraftDefinition Definition { get; init; }
    public required AirframeMeasures Measures { get; init; }

    /// <summary>"_model", which carries the animation player.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>The point that cameras film, in the middle of the fuselage.</summary>
    public required SceneObject Pivot { get; init; }

    /// <summary>A child of the root whose own children are the pieces of the wreck.</summary>
    public required SceneObject Debris { get; init; }

    /// <summary>A convex outline in the root's frame, which clears the runway at rotation and in the flare.</summary>
    public required Mesh Hull { get; init; }

    public required Material Material { get; init; }

    /// <summary>The paint of the aircraft that it carries, if any.</summary>
    public Material? ExtraMaterial { get; internal set; }

    /// <summary>The clips of "Take 001", in order. A special feature's is the last.</summary>
    public string[] ClipNames => [.. Enum.GetNames<AirframeClip>().SkipLast(Definition.HasExtra ? 0 : 1)];

    public SceneObject CabineLow => Nodes(PartRole.Crew)[0];
    public SceneObject[] AileronsLeft => Nodes(PartRole.Aileron, -1);
    public SceneObject[] AileronsRight => Nodes(PartRole.Aileron, 1);
    public SceneObject[] ElevatorsLeft => Nodes(PartRole.Elevator, -1);
    public SceneObject[] ElevatorsRight => Nodes(PartRole.Elevator, 1);
    public SceneObject[] SpoilersLeft => Nodes(PartRole.Spoiler, -1);
    public SceneObject[] SpoilersRight => Nodes(PartRole.Spoiler, 1);
    public SceneObject[] Rudders => Nodes(PartRole.Rudder);
    public SceneObject[] Slats => Nodes(PartRole.Slat);

    /// <summary>Discs that the assembly step replaces with fans, propellers or flames.</summary>
    public SceneObject[] Engines => Nodes(PartRole.Engine);

    public SceneObject[] Lights => Nodes(PartRole.Light);

    /// <summary>One node an axle, which spins about its local x axis.</summary>
    public SceneObject[] Wheels => Nodes(PartRole.Wheel);

    public SceneObject[] Glass => Nodes(PartRole.Glass);
    public SceneObject[] Chrome => Nodes(PartRole.Chrome);

    /// <summary>Every node that draws something.</summary>
    public SceneObject[] Meshes => [.. Parts.Select(entry => entry.Node).Where(node => node.Get<MeshRenderer>() is not null)];

    /// <summary>Holds a clip at a time from 0 to 1, for a model on show. In flight the aircraft's own systems play the clips.</summary>
    public void Pose(string clipName, float time)
    {
        var (first, last) = AirframeTake.FramesOf(Enum.Parse<AirframeClip>(clipName));
        var clip = Model.Require<AnimationPlayer>().AddClip("Pose", first, last);
        clip.NormalizedTime = time;
        clip.Pose();
    }

    // From left to right.
    SceneObject[] Nodes(PartRole role, int? side = null) =>
        [.. Parts.Where(entry => entry.Part.Role == role && (side ?? entry.Part.Side) == entry.Part.Side)
            .OrderBy(entry => entry.Part.Pivot.X)
            .Select(entry => entry.Node)];
}
