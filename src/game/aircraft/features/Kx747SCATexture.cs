namespace Ringway.Game;

/// <summary>Paints the orbiter that rides on the carrier's back in its own livery.</summary>
public sealed class Kx747SCATexture : Component
{
    protected override void OnStart()
    {
        foreach (var renderer in Find("SPACE01")?.GetAllInChildren<Renderer>() ?? [])
            renderer.Material = Node.Root.Require<KxAircraftCreator>().materialExtra;
    }
}
