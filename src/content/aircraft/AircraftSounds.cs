using Ringway.Content.Airframes;

namespace Ringway.Content.Aircraft;

/// <summary>Makes the objects that carry an aircraft's sounds. The assembly step gives them their clips.</summary>
sealed class AircraftSounds(SceneObject root)
{
    readonly SceneObject carriers = root.AddChild("_sounds");

    /// <summary>A sound that is started when it is wanted.</summary>
    public SoundSource Once(string name, bool loops = false) => carriers.AddChild(name).Add(new SoundSource { Loop = loops });

    /// <summary>A sound that runs all the time and is turned up when it is wanted.</summary>
    public SoundSource Loop(string name, SceneObject? parent = null) =>
        (parent ?? carriers).AddChild(name).Add(new SoundSource { Loop = true, Volume = 0 });

    public void AddEngine(KxAircraftCreator creator, KxEngine engine, EngineSound kind)
    {
        root.AddChild(AircraftNodes.SoundPointer);
        (creator.soundStage1, creator.Sound_stage1) = (Loop(AircraftNodes.Stage1Sound, engine.Node).Node, $"{kind}_stage1");
        (creator.soundStage2, creator.Sound_stage2) = (Loop(AircraftNodes.Stage2Sound, engine.Node).Node, $"{kind}_stage2");
        (creator.soundFar, creator.Sound_far) = (Loop(AircraftNodes.FarSound, engine.Node).Node, $"{kind}_far");
        (creator.Sound_engineOff, creator.Sound_starter) = ($"{kind}_off", $"{kind}_starter");
    }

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
