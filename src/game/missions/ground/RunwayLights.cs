namespace Ringway.Game;

/// <summary>Lights the runways that a flight uses: their lamps burn by day too, and the landing end gets its approach lights and PAPI.</summary>
public sealed class RunwayLights : Component
{
    /// <summary>The edge and threshold lamps: a sibling of a runway's thresholds.</summary>
    public const string Lamps = "Lamps";

    /// <summary>The approach lights and the PAPI: a hidden child of the object that a glide slope ends on.</summary>
    public const string Approach = "Approach";

    public const string Daylight = "_Daylight";

    const float DaylightStrength = 0.7f;

    public void Create(SceneObject? startThreshold, SceneObject? endThreshold)
    {
        TurnUp(startThreshold);
        TurnUp(endThreshold);
        endThreshold?.FindChild(Approach)?.Shown = true;
    }

    static void TurnUp(SceneObject? threshold) => threshold?.Parent?.FindChild(Lamps)?.Get<Renderer>()?.OwnMaterial.Set(Daylight, DaylightStrength);
}
