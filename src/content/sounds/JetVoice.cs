namespace Ringway.Content.Sounds;

/// <summary>A jet: the roar of the exhaust, the whine of the blades, and the saw-like buzz of a fan at full speed.</summary>
/// <param name="RoarHertz">Where the roar starts to fall off; the wider the nozzle, the lower.</param>
/// <param name="Whine">The level of the blade note against the roar; <paramref name="Buzz"/> and <paramref name="Crackle"/> likewise.</param>
sealed record JetVoice(string Name, float ShaftHertz, int Blades, float RoarHertz, float Whine, float Buzz, float Crackle) : EngineVoice(Name)
{
    /// <summary>The core spool turns faster than the fan, and not in step with it.</summary>
    const float CoreToFan = 2.37f;

    float BladeHertz => ShaftHertz * Blades;

    public override Signal Exhaust(Signal loop) => loop
        .Layer(1, Roar(loop, 1))
        .Layer(0.6f, loop.Blank().Noise(2).Band(85, 1).Flutter(9, 0.4f, 3))
        .Layer(Crackle, loop.Blank().Crackle(260, 4).Band(1000, 0.5f).Flutter(11, 0.6f, 5))
        .Layer(Whine * 0.35f, BladeNotes(loop))
        .Layer(Buzz * 0.35f, FanBuzz(loop))
        .Saturate(0.35f);

    public override Signal Machinery(Signal loop) => loop
        .Layer(Whine * 1.6f, BladeNotes(loop))
        .Layer(Buzz, FanBuzz(loop))
        .Layer(0.6f, loop.Blank().Noise(6).Band(RoarHertz * 4, 0.6f).LowPass(6000).Flutter(6, 0.15f, 7));

    public override Signal Approaching(Signal loop) => loop
        .Layer(0.8f, Roar(loop, 8).Flutter(1.5f, 0.25f, 9))
        .Layer(Whine * 1.3f, BladeNotes(loop))
        .Layer(Buzz * 1.2f, FanBuzz(loop));

    public override Signal RunningDown(Signal shot) => Spooling(shot, time => 0.55f * MathF.Exp(-time * 0.4f))
        .Layer(0.9f, Roar(shot, 10).Decay(0.8f))
        .Decay(shot.Seconds / 2);

    public override Signal Starting(Signal shot)
    {
        Spooling(shot, time => 0.55f * (1.05f - MathF.Exp(-time * 0.9f)))
            .Layer(0.6f, shot.Blank().Noise(11).Band(2400, 0.8f))
            .Layer(0.9f, Roar(shot, 12).Shape(time => Math.Clamp(time - 0.8f, 0, 1)))
            .Shape(time => Math.Min(1, 0.2f + time));
        var igniter = Signal.Shot(0.03f).Noise(13).Band(2800, 3).Decay(0.005f).Peak(4);
        for (var time = 0.3f; time < 1.6f; time += 0.25f)
            shot.Add(igniter, at: time);
        return shot;
    }

    Signal Spooling(Signal shot, Func<float, float> speedAt) => shot
        .Layer(0.5f, shot.Blank().Sweep(time => BladeHertz * speedAt(time), Waves.Sine))
        .Layer(0.2f, shot.Blank().Sweep(time => BladeHertz * CoreToFan * speedAt(time), Waves.Sine))
        .Layer(0.3f, shot.Blank().Sweep(time => ShaftHertz * 3 * speedAt(time), Waves.Saw).LowPass(700))
        .Layer(0.3f, shot.Blank().Noise(14).Band(900, 0.7f));

    Signal Roar(Signal like, int seed) => like.Blank()
        .Layer(1, like.Blank().Noise(seed).HighPass(40).LowPass(RoarHertz))
        .Layer(0.4f, like.Blank().Noise(seed + 100).Band(RoarHertz * 2, 0.6f).LowPass(5000).Flutter(14, 0.25f, seed));

    /// <summary>Narrow noise around each pure note keeps it from sounding like a test tone.</summary>
    Signal BladeNotes(Signal loop) => loop.Blank()
        .Layer(0.7f, loop.Blank().Tone(BladeHertz).Tone(BladeHertz * 2, 0.3f).Flutter(7, 0.3f, 15))
        .Layer(0.6f, loop.Blank().Noise(16).Band(BladeHertz, 40))
        .Layer(0.4f, loop.Blank().Noise(17).Band(BladeHertz * CoreToFan, 70));

    /// <summary>No two blades are alike, so every multiple of the shaft's speed sounds, each at a level of its own.</summary>
    Signal FanBuzz(Signal loop)
    {
        var random = new Random(Blades);
        var buzz = loop.Blank();
        for (var order = 2; order < Blades; order++)
            buzz.Tone(ShaftHertz * order, (0.2f + random.NextSingle()) / (1 + Math.Abs(order - 8) * 0.25f));
        return buzz.Flutter(4, 0.15f, 18);
    }
}
