namespace Ringway.Engine;

/// <summary>
/// Keys, mouse, fingers and tilt as they stand in this frame. Each press and release is seen once by
/// frame hooks and once by physics-step hooks, however many steps a frame holds.
/// </summary>
public sealed class Input(Clock clock)
{
    readonly Dictionary<string, Axis> axes = [];
    readonly List<Touch> touches = [];

    // One bit a key.
    ulong held;
    Edges inFrame, inStep, sinceLastStep;

    /// <summary>Where the window, or a test, reports what the player does.</summary>
    public InputFeed Feed { get; } = new();

    /// <summary>Pixels from the bottom left. While a finger is down, the first finger's place.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerMovement { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>In g, in the screen's axes; a device lying on its back reads (0, 0, -1).</summary>
    public Vector3 Acceleration => Feed.Acceleration;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WentDown(Key key) => ((clock.InPhysicsStep ? inStep : inFrame).Down & Bit(key)) != 0;

    public bool WentUp(Key key) => ((clock.InPhysicsStep ? inStep : inFrame).Up & Bit(key)) != 0;

    public void Define(Axis axis) => axes[axis.Name] = axis;

    /// <summary>The value of a named axis, from -1 to 1.</summary>
    public float Axis(string name) => axes[name].Value;

    /// <summary>Whether the positive key of a named axis went down.</summary>
    public bool ButtonWentDown(string name) => WentDown(axes[name].Positive);

    /// <summary>The keys and rates behind a named axis.</summary>
    public Axis Binding(string name) => axes[name];

    internal void BeginFrame()
    {
        var before = PointerPosition;
        (inFrame, Wheel) = (default, 0);
        touches.RemoveAll(touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Movement = default };

        while (Feed.Events.TryPeek(out var next) && Apply(next))
            Feed.Events.Dequeue();

        if (touches.Count > 0)
            PointerPosition = touches[0].Position;
        PointerMovement = PointerPosition - before;
        sinceLastStep = new(sinceLastStep.Down | inFrame.Down, sinceLastStep.Up | inFrame.Up);
        foreach (var axis in axes.Values)
            axis.Follow(this, clock.RealDelta);
    }

    internal void BeginStep() => (inStep, sinceLastStep) = (sinceLastStep, default);

    /// <summary>
    /// Refuses an event that would hide an earlier one of this frame, such as the release of a very quick tap
    /// or a move away from where a button just went down. It is the first of the next frame instead.
    /// </summary>
    bool Apply(InputFeed.Event next)
    {
        var changed = inFrame.Down | inFrame.Up;
        switch (next.Kind)
        {
            case InputFeed.Kind.Press or InputFeed.Kind.Release:
                var (bit, press) = (Bit((Key)next.Id), next.Kind == InputFeed.Kind.Press);
                if (press == IsHeld((Key)next.Id))
                    return true;
                if ((changed & bit) != 0)
                    return false;
                held ^= bit;
                inFrame = press ? inFrame with { Down = inFrame.Down | bit } : inFrame with { Up = inFrame.Up | bit };
                return true;
            case InputFeed.Kind.Pointer:
                if ((changed & Bit(Key.MouseLeft)) != 0)
                    return false;
                PointerPosition = next.Value;
                return true;
            case InputFeed.Kind.Wheel:
                Wheel += next.Value.Y;
                return true;
            default:
                return ApplyTouch(next.Id, next.Value, next.Phase);
        }
    }

    bool ApplyTouch(int finger, Vector2 position, TouchPhase phase)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Finger != finger)
                continue;
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                return false;

            touches[i] = new(finger, position, touch.Movement + position - touch.Position, phase);
            return true;
        }

        if (phase == TouchPhase.Moved)
            touches.Add(new(finger, position, default, TouchPhase.Began));
        return true;
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    readonly record struct Edges(ulong Down, ulong Up);
}
