using Ringway.Content.Airframes;
using Ringway.Content.Sounds;

namespace Ringway.Content.Aircraft;

/// <summary>Makes the objects that carry an aircraft's sounds. The assembly step gives them their clips.</summary>
sealed class AircraftSounds(SceneObject root)
{
    static readonly string[] EngineLayerNames = [AircraftNodes.Stage1Sound, AircraftNodes.Stage2Sound, AircraftNodes.FarSound];

    readonly SceneObject carriers = root.AddChild("_sounds");
    SoundSource[][] engineLayers = [];
    string[] engineClips = [];

    /// <summary>A sound that is started when it is wanted.</summary>
    public SoundSource Once(string name, bool loops = false) => carriers.AddChild(name).Add(new SoundSource { Loop = loops });

    /// <summary>A sound that runs all the time and is turned up when it is wanted.</summary>
    public SoundSource Loop(string name, SceneObject? parent = null) =>
        (parent ?? carriers).AddChild(name).Add(new SoundSource { Loop = true, Volume = 0 });

    /// <summary>Each engine's three layers hang under its own node. The assembly step gives the first engine's their clips.</summary>
    public void AddEngines(KxAircraftCreator creator, KxEngine[] engines, EngineSound kind)
    {
        root.AddChild(AircraftNodes.SoundPointer);
        engineLayers = [.. engines.Select(engine => Array.ConvertAll(EngineLayerNames, layer => Loop(layer, engine.Node)))];
        engineClips = SoundRecipe.EngineLoops(kind.ToString());
        (creator.soundStage1, creator.soundStage2, creator.soundFar) = (engineLayers[0][0].Node, engineLayers[0][1].Node, engineLayers[0][2].Node);
        (creator.Sound_stage1, creator.Sound_stage2, creator.Sound_far) = (EngineClip(0, 0), EngineClip(1, 0), EngineClip(2, 0));
        (creator.Sound_engineOff, creator.Sound_starter) = ($"{kind}_off", $"{kind}_starter");
    }

    /// <summary>After the assembly step, the clips of the other engines.</summary>
    public void AddOtherEngineClips()
    {
        for (var engine = 1; engine < engineLayers.Length; engine++)
            for (var layer = 0; layer < EngineLayerNames.Length; layer++)
                engineLayers[engine][layer].Clip = root.World.Resources.Load<SoundClip>(ResourcePaths.Sounds + EngineClip(layer, engine));
    }

    string EngineClip(int layer, int engine) => SoundsContent.EngineClip(engineClips[layer], engine, engineLayers.Length);

    public void AddAmbience(KxAircraftCreator creator, bool withPassengers)
    {
        var mix = root.Add(new KxPlaneSoundControl
        {
            Wind = Loop("wind"),
            Roll = Loop("roll"),
            Stall = Loop("stall horn"),
            Passanger = Loop("talking"),
            PassangerScreaming = withPassengers ? Loop("screaming") : null,
            Explosion = Once("explosion"),
            SeatBelt = Once("seat belt"),
            stallAngle = FlightTuning.StallAngle * Maths.DegreesPerRadian,
        });
        mix.Stall.Clip = root.World.Resources.Load<SoundClip>(ResourcePaths.Sounds + "Kx_StallHorn");
        creator.soundWindSounds = mix.Wind.Node;
        creator.soundRoll = mix.Roll.Node;
        creator.soundAirframestress = Loop("stress").Node;
        (creator.soundPeopleTalking, creator.soundPeopleScreaming) = (mix.Passanger.Node, mix.PassangerScreaming?.Node);
        (creator.soundExplosion, creator.soundSeatBelt) = (mix.Explosion.Node, mix.SeatBelt.Node);
    }
}
