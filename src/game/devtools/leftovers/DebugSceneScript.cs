namespace Ringway.Game;

/// <summary>Puts a copy of a template at the world's origin, and complains that it is still in use.</summary>
public sealed class DebugSceneScript : Component
{
    public required Template templateToInstall;

    protected override void OnStart()
    {
        var installed = templateToInstall.Create();
        Log.Error("esse script está errado e não deveria existir mais.");
        installed.Position = Vector3.Zero;
    }
}

/// <summary>Holds curves, for a developer to look at.</summary>
public sealed class CurveExporter : Component
{
    public Curve[] curves = [];
}
