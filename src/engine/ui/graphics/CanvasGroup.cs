namespace Ringway.Engine;

/// <summary>Fades its object and everything below it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
