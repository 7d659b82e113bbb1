namespace Ringway.Game;

// Fans, propellers and flames in place of the engine placeholders, and a clip for every sound.
public sealed partial class KxAircraftCreator
{
    /// <summary>An engine's visual is this much wider than its placeholder, so that no gap shows around it.</summary>
    const float EngineOverlapMetres = 0.1f;

    /// <summary>An <see cref="AircraftBuilder.EngineType"/>.</summary>
    public int engineTypeSelected;

    /// <summary>The engine's visual. It has to be given for a four-blade propeller, and is chosen here for the rest.</summary>
    public Template? engineAircraft;

    /// <summary>The names of the engine's clips.</summary>
    public string Sound_far = "", Sound_stage1 = "", Sound_stage2 = "", Sound_engineOff = "", Sound_starter = "";

    /// <summary>The objects that carry the sound sources.</summary>
    public SceneObject? soundStage1, soundStage2, soundFar;

    public SceneObject? soundAirframestress, soundRoll, soundWindSounds, soundPeopleScreaming, soundPeopleTalking, soundExplosion, soundSeatBelt;

    void engines()
    {
        engineAircraft = (AircraftBuilder.EngineType)engineTypeSelected switch
        {
            AircraftBuilder.EngineType.Turbina => Common<Template>("ENGINE_TURBINE"),
            AircraftBuilder.EngineType.Helice2 => Common<Template>("ENGINE_HELICE2"),
            AircraftBuilder.EngineType.Helice3 => Common<Template>("ENGINE_HELICE3"),
            AircraftBuilder.EngineType.TurbinaJato => Common<Template>("ENGINE_JET"),
            _ => engineAircraft,
        };
        foreach (var placeholder in lstEnginesVetor)
            ReplaceEngine(placeholder);
    }

    void ReplaceEngine(SceneObject placeholder)
    {
        placeholder.LocalScale /= placeholder.Scale;
        var size = placeholder.Require<MeshRenderer>().Mesh.Bounds.Size;
        var radius = Math.Max(size.X, Math.Max(size.Y, size.Z)) / 2;

        var engine = engineAircraft!.Create(placeholder);
        engine.LocalPosition = default;
        engine.LocalRotation = Quaternion.Identity;
        engine.LocalScale = new(radius + EngineOverlapMetres);
        var turbine = engine.Require<TurbineManager>();
        (turbine.axis, turbine.engineManager) = (Vector3.UnitZ, Node.Require<KxEnginesManager>());
        addToTurbines(engine);
        removeMeshRenderAndFilter(placeholder);
    }

    void sounds()
    {
        Give(soundFar, Sound_far);
        Give(soundStage1, Sound_stage1);
        Give(soundStage2, Sound_stage2);
        foreach (var turbine in lstTurbinesVetor.Select(engine => engine.Require<TurbineManager>()))
            (turbine.turningOff.Clip, turbine.starter.Clip) = (Sound(Sound_engineOff), Sound(Sound_starter));

        Give(soundSeatBelt, "Kx_SeatBelt");
        Give(soundExplosion, "Kx_Explosion");
        Give(soundPeopleTalking, "Kx_PeopleTalking");
        Give(soundPeopleScreaming, "Kx_PeopleScreaming");
        Give(soundWindSounds, "Kx_WindSounds");
        Give(soundRoll, "Kx_PlaneRoll");
        Give(soundAirframestress, "Kx_AirframeStress");

        var flaps = Node.Require<FlapManager>();
        (flaps.flapSound.Clip, flaps.dingSound.Clip) = (Sound("B747_FlapSound"), Sound("B747_DingSound"));
        Node.Require<GearManager>().gearSound.Clip = Sound("B747_GearSound");
        Node.Require<ReverseManager>().reverseSound.Clip = Sound("B747_ReverseSound");
    }

    void Give(SceneObject? carrier, string clip) => carrier?.Require<SoundSource>().Clip = Sound(clip);

    SoundClip Sound(string name) => Resources.Load<SoundClip>(ResourcePaths.Sounds + name);
}
