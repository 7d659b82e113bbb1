namespace Ringway.Game;

/// <summary>Hides a propeller's blur disc.</summary>
public sealed class KxPropBlur : Component
{
    public required SceneObject blurProp;

    protected override void OnStart() => blurProp.Child("graph").Require<Renderer>().Enabled = false;
}

/// <summary>Labels a propeller's blur disc.</summary>
public sealed class PropBlur : Component;
