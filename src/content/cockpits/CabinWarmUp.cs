namespace Ringway.Content.Cockpits;

/// <summary>Paints and builds the cabin in the background early in a flight, so that the first look inside does not stall.</summary>
sealed class CabinWarmUp : Component
{
    const float AfterSeconds = 0.5f;

    public required MeshRenderer Cabin;

    protected override void OnStart() => Schedule(Prepare, after: AfterSeconds);

    void Prepare()
    {
        // An aircraft on show in the menu is never seen from inside.
        if (World.Graphics is null || Find<KxGameManager>() is null)
            return;
        Task.Run(Cabin.Mesh.Prepare);
        Task.Run(Cabin.Material!.Texture!.Prepare);
    }
}
