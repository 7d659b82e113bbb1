namespace Ringway.Game;

/// <summary>Lets a wing leave the aircraft once its hinge is gone.</summary>
public sealed class DamageControl : Component
{
    public required SceneObject RightWing, LeftWing;
    public bool RwDestroyed;

    protected override void OnFrame()
    {
        foreach (var wing in (ReadOnlySpan<SceneObject>)[RightWing, LeftWing])
        {
            if (wing.Get<WingHinge>() is not null)
                continue;
            wing.SetParent(null);
            RwDestroyed = true;
        }
    }
}

/// <summary>Holds a wing to an aircraft that has <see cref="DamageControl"/>.</summary>
public sealed class WingHinge : Component;
