namespace Ringway.Content.Airframes;

/// <summary>What the game does with a part.</summary>
enum PartRole { Fixed, Fitting, Aileron, Elevator, Rudder, Spoiler, Slat, Engine, Light, Wheel, Glass, Chrome, Crew }

/// <summary>The clips of the take, in its order and by the names the game plays them under.</summary>
enum AirframeClip { Flaps, Gear, Reverse, Wing, Extra }

/// <summary>An eased move of a right-hand part in its own axes, during a stretch of a clip.</summary>
sealed record Motion(AirframeClip Clip, float From = 0, float To = 1)
{
    public Vector3 Turn { get; init; }
    public Vector3 Slide { get; init; }

    /// <summary>Shrinks it to nothing, where the airframe has no room to stow it.</summary>
    public bool Vanish { get; init; }

    /// <summary>How much of the move is made at a time of its clip. A stretch given backwards undoes the move.</summary>
    public float At(float time) => Maths.SmoothStep(From, To, time);
}

/// <summary>A rigid piece of the model with a node of its own. Its pivot, axes and sheet are all in drawing space.</summary>
sealed class Part(string name, PartRole role, int side = 1, Vector3 pivot = default)
{
    public string Name => name;
    public PartRole Role => role;
    public int Side => side;
    public Vector3 Pivot => pivot;
    public Quaternion Axes { get; private init; } = Quaternion.Identity;
    public Sheet Sheet { get; } = new();
    public List<Motion> Motions { get; } = [];
    public List<Part> Children { get; } = [];

    public IEnumerable<Part> WithDescendants => Children.SelectMany(child => child.WithDescendants).Prepend(this);

    /// <summary>Adds a part that is described for the right-hand side.</summary>
    public Part Add(string childName, PartRole childRole, int childSide, Vector3 childPivot, Quaternion? axes = null)
    {
        var child = new Part(childName, childRole, childSide, childPivot.OnSide(childSide)) { Axes = axes?.OnSide(childSide) ?? Quaternion.Identity };
        Children.Add(child);
        return child;
    }

    public Part Moving(params Motion[] motions)
    {
        Motions.AddRange(motions);
        return this;
    }

    public Pen Pen(int penSide, Coat coat) => new(Sheet, penSide, coat);

    public Pen Pen(Coat coat) => Pen(side, coat);
}
