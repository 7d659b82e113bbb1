namespace Ringway.Content.Sounds;

/// <summary>A four-stroke engine: a train of uneven exhaust puffs ringing in a pipe, under the beat of a propeller.</summary>
/// <param name="Cylinders">How many fire into the pipe that is heard.</param>
/// <param name="BladesPerTurn">Propeller blades passing in one turn of the crankshaft.</param>
/// <param name="Roughness">How much the cylinders differ, 0 to 1; this is the growl below the firing note.</param>
/// <param name="Rasp">The level of the hiss in each puff.</param>
/// <param name="WhineHertz">The supercharger's note, or 0 without one.</param>
sealed record PistonVoice(string Name, float Rpm, int Cylinders, float BladesPerTurn, float PipeHertz, float Roughness, float Rasp, float WhineHertz)
    : EngineVoice(Name)
{
    const float CrankingPuffsPerSecond = 7;

    float FiringHertz => Rpm / 120 * Cylinders;

    public override Signal Exhaust(Signal loop) => loop
        .Layer(1, Firing(loop).HighPass(45).LowPass(PipeHertz * 4))
        .Layer(0.6f, Firing(loop).Band(PipeHertz, 3))
        .Layer(0.4f, Firing(loop).Band(PipeHertz * 2.9f, 4))
        .Layer(Rasp, loop.Blank().Noise(1).Band(1100, 0.7f).Times(Firing(loop)))
        .Layer(0.45f, Propeller(loop))
        .Saturate(0.7f).HighPass(35).LowPass(5000).Flutter(5, 0.06f, 2);

    public override Signal Machinery(Signal loop)
    {
        loop.Layer(1, Propeller(loop).HighPass(160))
            .Layer(0.45f, loop.Blank().Noise(3).Band(2600, 1.5f).Times(Firing(loop)).LowPass(4000))
            .Layer(0.35f, loop.Blank().Noise(4).Band(700, 0.6f).LowPass(5000));
        return WhineHertz > 0 ? loop.Layer(0.14f, loop.Blank().Noise(5).Band(WhineHertz, 90)) : loop;
    }

    public override Signal Approaching(Signal loop) => loop
        .Layer(1, Propeller(loop))
        .Layer(0.6f, Firing(loop).HighPass(50).LowPass(PipeHertz * 3))
        .Layer(0.25f, loop.Blank().Noise(6).Band(500, 0.6f))
        .Flutter(1.5f, 0.15f, 7);

    public override Signal RunningDown(Signal shot) => shot
        .Layer(1, Chuffs(shot, time => FiringHertz * 0.4f * MathF.Exp(-time * 1.1f)).Decay(1.3f))
        .Add(Waves.Thud(60, 8), 1.5f, at: shot.Seconds * 0.7f);

    public override Signal Starting(Signal shot)
    {
        // The motor labours against each compression stroke.
        static float Labour(float time) => Math.Min(1, 0.4f + time * 3) * (1 + 0.13f * Waves.Sine(time * CrankingPuffsPerSecond));
        return shot
            .Layer(0.5f, shot.Blank().Sweep(time => (140 + PipeHertz / 2) * Labour(time), Waves.Saw).Band(900, 0.8f))
            .Layer(1, Chuffs(shot, time => CrankingPuffsPerSecond + time * time))
            .Add(Waves.Thud(140, 9), 3);
    }

    Signal Chuffs(Signal shot, Func<float, float> hertzAt) => shot.Blank().Noise(10).Band(PipeHertz, 1.2f)
        .Layer(0.02f, shot.Blank().Noise(11).Band(1400, 1))
        .Times(shot.Blank().Sweep(hertzAt, Waves.Puff));

    Signal Firing(Signal loop)
    {
        var random = new Random(Cylinders);
        var strengths = Enumerable.Range(0, Cylinders).Select(_ => 1 - Roughness * random.NextSingle()).ToArray();
        var puffs = (int)MathF.Round(FiringHertz * loop.Seconds / Cylinders) * Cylinders;
        var period = loop.Seconds / puffs;
        var puff = Signal.Shot(period).Sweep(_ => 1 / period, Waves.Puff);
        var train = loop.Blank();
        for (var i = 0; i < puffs; i++)
        {
            var strength = strengths[i % Cylinders];
            var lateness = (1 - strength) * 0.25f + random.NextSingle() * 0.04f;
            train.Add(puff, strength * (1 - 0.4f * Roughness * random.NextSingle()), (i + lateness) * period);
        }
        return train;
    }

    Signal Propeller(Signal loop)
    {
        var bladeHertz = MathF.Round(Rpm / 60 * BladesPerTurn * loop.Seconds) / loop.Seconds;
        var propeller = loop.Blank();
        for (var harmonic = 1; harmonic <= 14; harmonic++)
            propeller.Tone(bladeHertz * harmonic, MathF.Pow(harmonic, -1.1f));
        return propeller;
    }
}
