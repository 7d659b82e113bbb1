/*
 * Builds the aircraft's non-engine noises by mixing filtered noise, sweeps and knocks into the
 * signal the caller hands over, which is changed in place and returned. Ingredients are mostly
 * made on a Blank() of the same length, so that their filters touch nothing already mixed. Gains
 * here are only proportions, because SoundRecipe sets the final level or peak. Seeds are fixed, so
 * a sound comes out the same each time.
 */
namespace Ringway.Content.Sounds;

/// <summary>What an aircraft sounds like apart from its engines: air, wheels, motors, and its end.</summary>
static class AirframeSounds
{
    /// <summary>From here on the explosion is only a fire, and it is this part that repeats.</summary>
    public const float BlastSeconds = 5;

    public static Signal Wind(Signal loop) => loop
        .Layer(1, loop.Blank().Noise(1).Band(420, 0.5f).LowPass(3000).Flutter(0.9f, 0.25f, 2))
        .Layer(0.6f, loop.Blank().Noise(3).Band(110, 0.8f).Flutter(6, 0.4f, 4))
        .Layer(0.3f, loop.Blank().Noise(5).Band(2200, 0.8f).LowPass(6000).Flutter(1.4f, 0.4f, 6))
        .Layer(0.15f, loop.Blank().Noise(7).Band(870, 14).Flutter(0.8f, 0.9f, 8));

    public static Signal Roll(Signal loop)
    {
        const float SlabSeconds = 0.8f;
        loop.Layer(1, loop.Blank().Noise(1).HighPass(35).LowPass(150).Flutter(12, 0.35f, 2))
            .Layer(0.35f, loop.Blank().Noise(3).Band(480, 0.9f).LowPass(2000).Flutter(20, 0.3f, 4));
        var joint = Waves.Thud(58, 5);
        // The 0.1 s margin keeps rounding from adding a knock at the very end, which would wrap
        // onto the first. A 4 s loop gets five slabs, at 0, 0.8, 1.6, 2.4 and 3.2 s; a length that
        // is no multiple of SlabSeconds would break the beat at the seam.
        for (var time = 0f; time < loop.Seconds - 0.1f; time += SlabSeconds)
            loop.Add(joint, 1.6f, time).Add(joint, 2.2f, time + 0.13f);
        return loop;
    }

    public static Signal Touchdown(Signal shot)
    {
        var squeal = shot.Blank().Sweep(time => 900 + 500 * MathF.Exp(-time * 7) + 25 * Waves.Sine(time * 47), Waves.Saw)
            .Band(1400, 1.5f).Flutter(90, 0.7f, 1).Layer(0.15f, shot.Blank().Noise(2).Band(1900, 2));
        return shot.Add(squeal.Decay(0.11f).Fade(0.02f, 0.1f).Peak(0.7f)).Add(Waves.Thud(55, 3))
            .Add(shot.Blank().Noise(4).LowPass(260).Decay(0.22f).Peak(0.5f));
    }

    public static Signal Stress(Signal loop)
    {
        var random = new Random(1);
        loop.Layer(0.3f, loop.Blank().Noise(2).Band(70, 1.5f).Flutter(9, 0.8f, 3));
        // Creaks start 0.5 to 1.5 s apart, and one that begins near the end wraps round to the
        // start.
        for (var time = 0f; time < loop.Seconds; time += 0.5f + random.NextSingle())
        {
            var slipHertz = 25 + 40 * random.NextSingle();
            var creak = Signal.Shot(0.8f).Sweep(at => slipHertz * (1 + at), Waves.Saw).Band(300 + 500 * random.NextSingle(), 12);
            loop.Add(creak.Fade(0.3f, 0.4f).Level(0.6f), at: time);
        }
        return loop;
    }

    public static Signal FlapMotor(Signal loop) => Motor(loop, 196);

    public static Signal Gear(Signal shot)
    {
        // The last thud starts at travel + 0.17 and lasts 0.5 s, so 0.7 s is held back: in a 4.5 s
        // shot, travel is 3.8 and the thud ends at 4.47.
        var travel = shot.Seconds - 0.7f;
        return shot.Add(Motor(Signal.Shot(travel), 142).Fade(0.5f, 0.3f).Level(0.17f), at: 0.15f)
            .Add(Signal.Shot(travel).Noise(1).Band(170, 0.8f).Flutter(8, 0.4f, 2).Fade(1.2f, 1).Level(0.14f))
            .Add(Waves.Thud(85, 3), 0.7f).Add(Waves.Thud(62, 4), at: travel).Add(Waves.Thud(110, 5), 0.5f, travel + 0.17f);
    }

    public static Signal Reverser(Signal loop) => loop
        .Layer(1, loop.Blank().Noise(1).HighPass(45).LowPass(520).Flutter(16, 0.35f, 2))
        .Layer(0.55f, loop.Blank().Noise(3).Band(1100, 0.7f).LowPass(4500).Flutter(22, 0.3f, 4));

    public static Signal Explosion(Signal shot)
    {
        var blast = Signal.Shot(BlastSeconds);
        blast.Layer(1, blast.Blank().Noise(1).HighPass(25).LowPass(170).Flutter(10, 0.5f, 2).Decay(1.1f))
            .Layer(0.6f, blast.Blank().Noise(3).LowPass(1500).Decay(0.3f))
            .Layer(0.7f, blast.Blank().Sweep(time => 32 + 70 * MathF.Exp(-time * 6), Waves.Sine).Decay(0.45f))
            .Layer(0.16f, blast.Blank().Crackle(45, 4).Band(2100, 5).Decay(1))
            .Saturate(0.6f).Fade(0.003f, 2).Peak(1);
        // The shot must be longer than BlastSeconds, or the fire has no length to step by. In a 10
        // s shot the 5 s fire is laid at 0 and 5, so the part that repeats is exactly one turn of
        // a seamless loop, and the blast has faded out by then.
        var fire = Signal.Loop(shot.Seconds - BlastSeconds);
        fire.Layer(0.045f, fire.Blank().Noise(5).HighPass(35).LowPass(280).Flutter(5, 0.5f, 6))
            .Layer(0.015f, fire.Blank().Crackle(30, 7).Band(1800, 0.6f));
        for (var time = 0f; time < shot.Seconds; time += fire.Seconds)
            shot.Add(fire, at: time);
        return shot.Add(blast).Shape(time => Math.Min(1, time * 500));
    }

    static Signal Motor(Signal signal, float hertz)
    {
        // Every third harmonic is lifted: the third gets 0.53, above the second's 0.35.
        for (var harmonic = 1; harmonic <= 9; harmonic++)
            signal.Tone(hertz * harmonic, (harmonic % 3 == 0 ? 1.6f : 0.7f) / harmonic);
        return signal.Flutter(11, 0.15f, 6).Layer(0.25f, signal.Blank().Noise(7).Band(hertz * 8, 1.2f));
    }
}
