namespace Ringway.Engine;

/// <summary>What the player did since the last frame, in order. Positions are pixels from the bottom left.</summary>
public sealed class InputFeed
{
    internal enum Kind { Press, Release, Pointer, Wheel, Touch }

    public Vector3 Acceleration { get; set; } = -Vector3.UnitZ;

    internal Queue<Event> Events { get; } = [];

    public void Press(Key key) => Events.Enqueue(new(Kind.Press, (int)key));

    public void Release(Key key) => Events.Enqueue(new(Kind.Release, (int)key));

    public void MovePointer(Vector2 position) => Events.Enqueue(new(Kind.Pointer, Value: position));

    public void TurnWheel(float notches) => Events.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void Touch(int finger, Vector2 position) => Events.Enqueue(new(Kind.Touch, finger, position, TouchPhase.Moved));

    public void Lift(int finger, Vector2 position, bool cancelled = false) =>
        Events.Enqueue(new(Kind.Touch, finger, position, cancelled ? TouchPhase.Cancelled : TouchPhase.Ended));

    internal readonly record struct Event(Kind Kind, int Id = 0, Vector2 Value = default, TouchPhase Phase = default);
}
