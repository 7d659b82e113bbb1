namespace Ringway.Game;

/// <summary>Fogs the camera while the aircraft is inside this cloud, and catches its shadow when it flies above the middle.</summary>
public sealed class KxCloud : Component
{
    const float ShadowLiftMetres = 0.5f;

    public KxEffectCloudOnCamera? effectOnCamera;

    protected override void OnContactEnter(Collider other) => ShowFog(true);

    protected override void OnContactStay(Collider other) =>
        ShadowManager.altitudeShadow = other.Node.Position.Y > Node.Position.Y ? Node.Position.Y + ShadowLiftMetres : 0;

    protected override void OnContactExit(Collider other)
    {
        ShowFog(false);
        ShadowManager.altitudeShadow = 0;
    }

    void ShowFog(bool shown) => effectOnCamera.IfAlive()?.Node.Shown = shown;
}
