/*
 * Shows a smoothed frame time and a tilt reading every frame, and lets a caller turn most of the
 * scene off to compare. SwitchUI flips the HUD and hands its new state to ActivatePhysics, so the
 * HUD's visibility is the one state that the rest follows. Most targets are found by name once and
 * kept in fields, whereas the aircraft is looked up at each switch and then has its components set
 * one by one.
 */
namespace Ringway.Game;

/// <summary>Shows the frame time and the tilt, and switches the HUD and the simulation off and on, to see what they cost.</summary>
public sealed class DebugScript : Component
{
    public const string TextName = "TextDebug", CityName = "NewYork(Clone)", AircraftName = "cezna_172(Clone)";

    const float Smoothing = 0.1f;
    const float TiltPerSecond = 40;

    public Text debugText = null!;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    // Kept once found, because no search finds what has been hidden.
    SceneObject? UI, Map, skyDome, runwayLights, joystick, atc, shadow, mediox, downloader;
    KxGameManager? gameManager;

    public void SwitchUI()
    {
        // Without a HUD there is no state to follow, so nothing else is switched either.
        if (Kept(ref UI, "HUD(Clone)") is not { } hud)
            return;
        hud.Shown = !hud.Shown;
        ActivatePhysics(hud.Shown);
    }

    /// <summary>Whatever the scene lacks is logged and skipped.</summary>
    public void ActivatePhysics(bool activate)
    {
        Kept(ref skyDome, "Sky Dome")?.Shown = activate;
        Present(gameManager ??= Find<KxGameManager>(), nameof(KxGameManager))?.Enabled = activate;
        Kept(ref runwayLights, "RunwayLights")?.Shown = activate;
        Kept(ref Map, CityName)?.Shown = activate;
        // The aircraft need not be kept: only its model is hidden, not its own node, so the search
        // still finds it, or whichever aircraft has taken its place.
        if (Present(Find(AircraftName), AircraftName) is { } aircraft)
            ActivateAircraft(aircraft, activate);
        Kept(ref joystick, "Joystick")?.Shown = activate;
        Kept(ref atc, "ATCFakeAudios(Clone)")?.Shown = activate;
        Kept(ref shadow, "AircraftShadow(Clone)")?.Shown = activate;
        Kept(ref mediox, "KxMedioxListener")?.Shown = activate;
        Kept(ref downloader, "DownloadsManager(Clone)")?.Shown = activate;
    }

    protected override void OnStart() => debugText = World.Require(TextName).Require<Text>();

    protected override void OnFrame()
    {
        // Each frame closes a tenth of the gap: from 0.020 s, a frame of 0.030 s gives 0.021 s.
        // Starting at 0, the figure takes some dozens of frames to climb to the true one.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        // The reading scales with the frame's length: an acceleration of 1 over a frame of 0.02 s
        // shows as 0.8.
        var tilt = CalibrationManager.FixedAcceleration() * Time.Delta * TiltPerSecond;
        debugText.Value = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)\n({tilt.X:F1}, {tilt.Y:F1}, {tilt.Z:F1})";
    }

    static void ActivateAircraft(SceneObject aircraft, bool activate)
    {
        // Holds the aircraft at its height while the components that fly it are off.
        Part<RigidBody>()?.FreezesHeight = !activate;
        Present(aircraft.FindChild(AircraftNodes.Model), AircraftNodes.Model)?.Shown = activate;
        Switch(Part<KxPlaneControl>(), Part<KxEnginesManager>(), Part<KxInputsManager>(), Part<KxDebugHud>(), Part<KxWheelsManager>());
        Switch(Part<KxControlAnimator>(), Part<KxPlaneSoundControl>(), Part<AircraftInfo>(), Part<AirplaneController>());
        // Removed on either kind of switch and not put back. It is fetched without Part, so its
        // absence at later switches is not logged.
        aircraft.Get<KxAircraftCreator>()?.Remove();
        Switch(Part<FlapManager>(), Part<GearManager>(), Part<ReverseManager>(), Part<WingManager>(), Part<KxLightManager>(), Part<KxAutoPilot>());
        Switch(aircraft.GetAll<SoundSource>());

        T? Part<T>() where T : Component => Present(aircraft.Get<T>(), typeof(T).Name);

        void Switch(params Component?[] components) => Array.ForEach(components, component => component?.Enabled = activate);
    }

    /// <summary>
    /// A kept object that has since been destroyed counts as none and is searched for again.
    /// </summary>
    SceneObject? Kept(ref SceneObject? kept, string name) => Present(kept = kept.IfAlive() ?? Find(name), name);

    /// <summary>
    /// Hands back what it was given, null included, so a lookup can be wrapped in it and followed
    /// by "?.".
    /// </summary>
    static T? Present<T>(T? found, string name) where T : class
    {
        if (found is null)
            Log.Info($"DebugScript: there is no '{name}' to switch");
        return found;
    }
}
