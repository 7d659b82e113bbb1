/*
 * Keeps one on/off state per kind of light and applies it in two ways: by showing or hiding the
 * lamp objects, and through the aircraft's KxLightManager for cabin and landing lights. Bind sorts
 * the aircraft's lamps into lists by name, takes the first states from the toggles and starts a
 * repeating daylight check. After that clicked flips single states, while FollowDaylight moves the
 * cabin toggle when day and night change over.
 */
namespace Ringway.Game;

/// <summary>The lights panel: the outside lights by kind, and the cabin lights, which come on by themselves at dusk.</summary>
public sealed class HUDLights : HUDScript
{
    public const int LIGHT_NAVLIGHT = 0, LIGHT_LANDING = 1, LIGHT_STROBE = 2, LIGHT_TRANSPONDER = 3, LIGHT_PASSANGER = 4;
    const float DayCheckSeconds = 3;

    public required Toggle toggleNav, toggleLanding, toggleStroble, toggleTransponder, togglePassanger;

    /// <summary>
    /// Indexed by the LIGHT_ constants. Bind replaces the whole array, so a reference kept from
    /// before it goes stale.
    /// </summary>
    public bool[] stateLights = [true, true, true, true, true];

    List<SceneObject> lstNavLights = [], lstLanding = [], lstStrobe = [], lstTransponder = [];
    KxPlaneControl? aircraft;
    KxLightManager? lightManager;
    Sky? skydome;
    bool isDay;

    public override void init()
    {
        if (!alreadyInited())
            this.AwaitAircraft(Bind);
    }

    /// <summary>Called with the number of a switch, as text.</summary>
    public void clicked(string light)
    {
        // Texts 1 to 4 are the state's index plus one, but 5 only plays the seat belt sound and 6
        // flips index 4. Other texts do nothing.
        switch (light)
        {
            case "1": turnLights(Flip(LIGHT_NAVLIGHT), lstNavLights); break;
            case "2": turnLights(Flip(LIGHT_LANDING), lstLanding); PushToManager(); break;
            case "3": turnLights(Flip(LIGHT_STROBE), lstStrobe); break;
            case "4": turnLights(Flip(LIGHT_TRANSPONDER), lstTransponder); break;
            case "5": aircraft?.Node.Get<KxPlaneSoundControl>()?.SeatBelt.Play(); break;
            case "6": Flip(LIGHT_PASSANGER); PushToManager(); break;
        }
    }

    // The toggle goes first: its change flips the state, which is then put right.
    public void activatePassangerLight(bool state) => stateLights[LIGHT_PASSANGER] = togglePassanger.IsOn = state;

    public void activateLandingLight(bool state) => stateLights[LIGHT_LANDING] = toggleLanding.IsOn = state;

    public static string removeChavesFromName(string name) => name.Replace("[", "").Replace("]", "");

    public static void turnLights(bool on, List<SceneObject> list)
    {
        foreach (var light in list)
            light.Shown = on;
    }

    bool Flip(int light) => stateLights[light] = !stateLights[light];

    void Bind(KxPlaneControl found)
    {
        aircraft = found;
        // Hidden lamps are included because turnLights switches a lamp off by hiding it; one that
        // starts hidden would otherwise never reach a list.
        var lights = found.Node.GetAllInChildren<LightBlinking>(includeHidden: true);
        lstNavLights = Named(lights, BuilderVARIABLES.LIGHT_RED, BuilderVARIABLES.LIGHT_GREEN);
        lstTransponder = Named(lights, BuilderVARIABLES.LIGHT_TRANSPONDER);
        lstLanding = Named(lights, BuilderVARIABLES.LIGHT_FAROL, BuilderVARIABLES.LIGHT_WHITE);
        lstStrobe = Named(lights, BuilderVARIABLES.LIGHT_BLINK);

        (skydome, lightManager) = (Find<Sky>(), found.Node.Get<KxLightManager>());
        // Without a sky it counts as day, so the cabin lights start off.
        isDay = skydome?.IsDay ?? true;
        togglePassanger.IsOn = !isDay;
        // Read after the cabin toggle is set, so a flip caused by that change is overwritten here.
        stateLights = [toggleNav.IsOn, toggleLanding.IsOn, toggleStroble.IsOn, toggleTransponder.IsOn, togglePassanger.IsOn];
        turnLights(stateLights[LIGHT_NAVLIGHT], lstNavLights);
        turnLights(stateLights[LIGHT_LANDING], lstLanding);
        turnLights(stateLights[LIGHT_STROBE], lstStrobe);
        turnLights(stateLights[LIGHT_TRANSPONDER], lstTransponder);
        PushToManager();
        Schedule(FollowDaylight, after: 0.1f, every: DayCheckSeconds);
    }

    static List<SceneObject> Named(LightBlinking[] lights, params string[] markers) =>
        [.. lights.Select(light => light.Node).Where(node => markers.Any(marker => node.Name.Contains(removeChavesFromName(marker))))];

    void FollowDaylight()
    {
        // The HUD outlives a city, and its sky with it.
        skydome = skydome.IfAlive() ?? Find<Sky>();
        if (skydome is null)
            return;
        // The toggle is touched only when daylight differs from the last value seen, so a choice
        // made by hand stands until the next dusk or dawn.
        if (skydome.IsDay != isDay)
            togglePassanger.IsOn = !(isDay = skydome.IsDay);
        // Pushed at every check, changed or not, so a state set by activateLandingLight or
        // activatePassangerLight reaches the manager here too.
        PushToManager();
    }

    void PushToManager()
    {
        lightManager?.turnPassangerLights(stateLights[LIGHT_PASSANGER]);
        lightManager?.turnLandingLights(stateLights[LIGHT_LANDING]);
    }
}
