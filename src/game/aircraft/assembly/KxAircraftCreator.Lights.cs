namespace Ringway.Game;

// The outside lights.
public sealed partial class KxAircraftCreator
{
    /// <summary>Each key's light. The two at the wing tips bring a strobe along, and all three light the ground.</summary>
    static readonly (string Key, bool AtWingTip)[] LightKinds =
    [
        (BuilderVARIABLES.LIGHT_GREEN, true),
        (BuilderVARIABLES.LIGHT_RED, true),
        (BuilderVARIABLES.LIGHT_FAROL, false),
        (BuilderVARIABLES.LIGHT_BLINK, false),
        (BuilderVARIABLES.LIGHT_TRANSPONDER, false),
        (BuilderVARIABLES.LIGHT_WHITE, false),
    ];

    /// <summary>The aircraft's size as the lights are told it, in metres.</summary>
    public float dist;

    Template lightAircraft = null!;

    public SceneObject createLight(SceneObject objMesh, string name, float dist, bool isStrobe, bool projectOnFloor)
    {
        var light = lightAircraft.Create();
        light.Name = BuilderVARIABLES.Bare(name);
        setToSamePosition(light, objMesh);

        var blinking = light.GetInChildren<LightBlinking>()!;
        (blinking.isStrobe, blinking.projectOnFloor) = (isStrobe, projectOnFloor);
        blinking.setFlareBig(dist);
        return light;
    }

    /// <summary>Hangs an object on another, at that one's position but turned like the aircraft.</summary>
    public void setToSamePosition(SceneObject toMove, SceneObject baseObj)
    {
        toMove.SetParent(baseObj);
        (toMove.LocalPosition, toMove.Rotation) = (default, Node.Rotation);
    }

    void lights()
    {
        lightAircraft = Resources.Load<Template>(ResourcePaths.AircraftLight);
        foreach (var node in lstLightsVetor)
            foreach (var (key, atWingTip) in LightKinds.Where(kind => node.Name.AsKey().Contains(kind.Key.AsKey())))
            {
                createLight(node, key, dist, isStrobe: false, projectOnFloor: atWingTip);
                if (atWingTip)
                    createLight(node, BuilderVARIABLES.LIGHT_BLINK, dist, isStrobe: true, projectOnFloor: true);
            }
    }
}
