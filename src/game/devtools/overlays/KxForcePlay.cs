namespace Ringway.Game;

/// <summary>Starts the crash dialog, the radio panel and the shadow in a scene that has no <see cref="KxGameManager"/> to do it.</summary>
public sealed class KxForcePlay : Component
{
    protected override void OnStart()
    {
        // The crash dialog is hidden, so no search by type finds it.
        World.Roots.SelectMany(root => root.GetAllInChildren<GameOverDialog>(includeHidden: true)).First().Initialize(null);
        World.Require<HUDATC>().Initialize();
        World.Require<ShadowManager>().Initialize();
    }
}
