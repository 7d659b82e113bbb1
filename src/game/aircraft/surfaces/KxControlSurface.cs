namespace Ringway.Game;

/// <summary>A node that the <see cref="KxControlAnimator"/> turns, and how far, in degrees.</summary>
public sealed class KxControlSurface : Component
{
    public required SceneObject obj;
    public float maxDeflection;
}

/// <summary>Marks a <see cref="KxControlSurface"/> as an aileron, whose travel a special feature may change.</summary>
public sealed class KxAileron : Component;
