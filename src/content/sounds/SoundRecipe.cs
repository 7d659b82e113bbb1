namespace Ringway.Content.Sounds;

/// <summary>How one named sound is made. Its length is known without making it.</summary>
/// <param name="RepeatsFrom">For a sound that a source may loop, where in seconds it starts again.</param>
/// <param name="Steady">A drone with no beginning.</param>
public sealed record SoundRecipe(string Name, float Seconds, Func<Signal> Make, bool Steady = false, float RepeatsFrom = 0)
{
    /// <summary>
    /// The levels suit the volumes that the game sets: all engines at 1 behind the aircraft but 0.1 in the cockpit,
    /// with the wind at 1 and the wheels at 0.8 over them, which must therefore be quiet in themselves.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        .. EngineVoice.All.SelectMany(Engine),
        Drone("Kx_WindSounds", 7, level: 0.045f, AirframeSounds.Wind),
        Drone("Kx_PlaneRoll", 4, level: 0.035f, AirframeSounds.Roll),
        Drone("Kx_AirframeStress", 5, level: 0.03f, AirframeSounds.Stress),
        Drone("Kx_PeopleTalking", 8, level: 0.028f, CabinSounds.Murmur),
        Drone("Kx_PeopleScreaming", 5, level: 0.07f, CabinSounds.Screams),
        Drone("Kx_StallHorn", 1, level: 0.06f, CabinSounds.StallHorn),
        Drone("B747_FlapSound", 2, level: 0.05f, AirframeSounds.FlapMotor),
        Drone("B747_ReverseSound", 4, level: 0.14f, AirframeSounds.Reverser),
        Shot("B747_GearSound", 4.5f, peak: 0.35f, AirframeSounds.Gear),
        Shot("B747_DingSound", 1.2f, peak: 0.2f, CabinSounds.Ding),
        Shot("Kx_SeatBelt", 2.8f, peak: 0.25f, CabinSounds.SeatBelt),
        Shot("Ovra_Touch", 1, peak: 0.35f, AirframeSounds.Touchdown),
        new("Kx_Explosion", 10, () => AirframeSounds.Explosion(Signal.Shot(10)).Peak(0.9f), RepeatsFrom: AirframeSounds.BlastSeconds),
    ];

    /// <summary>The loops of a kind of engine that each of an aircraft's engines plays: its stage-1, stage-2 and far layers.</summary>
    public static string[] EngineLoops(string voice) => [voice + "_stage1", voice + "_stage2", voice + "_far"];

    // The loops differ in length so that the layers do not repeat together.
    static SoundRecipe[] Engine(EngineVoice voice) =>
    [
        Drone(EngineLoops(voice.Name)[0], 4, level: 0.15f, voice.Exhaust),
        Drone(EngineLoops(voice.Name)[1], 3, level: 0.15f, voice.Machinery),
        Drone(EngineLoops(voice.Name)[2], 5, level: 0.1f, voice.Approaching),
        Shot(voice.Name + "_off", voice is JetVoice ? 7 : 3.5f, peak: 0.22f, shot => voice.RunningDown(shot).Fade(0.08f, shot.Seconds / 4)),
        Shot(voice.Name + "_starter", 3, peak: 0.6f, voice.Starting),
    ];

    static SoundRecipe Drone(string name, float seconds, float level, Func<Signal, Signal> make) =>
        new(name, seconds, () => make(Signal.Loop(seconds)).Level(level), Steady: true);

    static SoundRecipe Shot(string name, float seconds, float peak, Func<Signal, Signal> make) =>
        new(name, seconds, () => make(Signal.Shot(seconds)).HighPass(25).Fade(0.002f, 0.15f).Peak(peak));
}
