namespace Ringway.Game;

/// <summary>Starts the crash dialog, the radio panel and the shadow in a scene that has no <see cref="KxGameManager"/> to do it.</summary>
public sealed class KxForcePlay : Component
{
    protected override void OnStart()
    {
        World.Require<GameOverDialog>().Initialize(null);
        World.Require<HUDATC>().Initialize();
        World.Require<ShadowManager>().Initialize();
    }
}
