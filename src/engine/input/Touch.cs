namespace Ringway.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger on the screen, in pixels from the bottom left, with its movement since the last frame.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Movement, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
