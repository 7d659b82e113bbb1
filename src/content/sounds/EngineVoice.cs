namespace Ringway.Content.Sounds;

/// <summary>
/// The five sounds of one kind of engine. The three loops are the engine at full power; the game lowers their pitch
/// with the spool. Each is made to the length it is given, and levelled by the caller.
/// </summary>
abstract record EngineVoice(string Name)
{
    public static readonly EngineVoice[] All =
    [
        new PistonVoice("FlatPiston", Rpm: 2550, Cylinders: 4, BladesPerTurn: 2, PipeHertz: 190, Roughness: 0.3f, Rasp: 0.3f, WhineHertz: 0),
        new PistonVoice("Radial", Rpm: 2100, Cylinders: 9, BladesPerTurn: 2, PipeHertz: 125, Roughness: 0.6f, Rasp: 0.4f, WhineHertz: 1500),
        new PistonVoice("V12", Rpm: 2700, Cylinders: 6, BladesPerTurn: 1.5f, PipeHertz: 270, Roughness: 0.25f, Rasp: 0.55f, WhineHertz: 2900),
        new PistonVoice("Rotary", Rpm: 1260, Cylinders: 9, BladesPerTurn: 2, PipeHertz: 330, Roughness: 0.7f, Rasp: 0.65f, WhineHertz: 0),
        new JetVoice("Turbofan", ShaftHertz: 48, Blades: 26, RoarHertz: 420, Whine: 0.3f, Buzz: 0.55f, Crackle: 0),
        new JetVoice("SmallFan", ShaftHertz: 130, Blades: 22, RoarHertz: 760, Whine: 0.3f, Buzz: 0.2f, Crackle: 0),
        new JetVoice("Afterburner", ShaftHertz: 110, Blades: 32, RoarHertz: 600, Whine: 0.14f, Buzz: 0.08f, Crackle: 0.4f),
        new JetVoice("Rocket", ShaftHertz: 210, Blades: 9, RoarHertz: 230, Whine: 0.03f, Buzz: 0, Crackle: 0.6f),
    ];

    /// <summary>The main layer, loudest from behind, and what is left of the engine in the cockpit.</summary>
    public abstract Signal Exhaust(Signal loop);

    /// <summary>The brighter layer over the exhaust.</summary>
    public abstract Signal Machinery(Signal loop);

    /// <summary>The engine heard from ahead.</summary>
    public abstract Signal Approaching(Signal loop);

    public abstract Signal RunningDown(Signal shot);

    public abstract Signal Starting(Signal shot);
}
