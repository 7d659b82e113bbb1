/*
 * Makes the sounds heard on board, from struck bells, steady tones and a simple model of the
 * voice. Murmur and Screams scatter many Voice calls around a loop, dull the mix with a low-pass,
 * and send it through InCabin for echoes. Their random draws come from one seeded sequence, so
 * adding or moving a draw changes all that follow.
 */
namespace Ringway.Content.Sounds;

/// <summary>What is heard on board: chimes, the stall horn and the passengers.</summary>
static class CabinSounds
{
    /// <summary>The two lowest resonances of the mouth, in hertz, for a handful of vowels.</summary>
    static readonly (float Low, float High)[] Vowels = [(730, 1100), (530, 1840), (300, 2200), (570, 850), (330, 900), (660, 1700)];

    public static Signal SeatBelt(Signal shot) => shot.Add(Waves.Bell(587, 1.8f)).Add(Waves.Bell(494, shot.Seconds - 0.55f), at: 0.55f);

    public static Signal Ding(Signal shot) => shot.Add(Waves.Bell(1047, shot.Seconds)).Add(Waves.Thud(120, 1), 0.5f);

    /// <summary>
    /// The 820 and 826 Hz tones beat six times a second.
    /// </summary>
    public static Signal StallHorn(Signal loop) => loop
        .Tone(820).Tone(1640, 0.7f).Tone(2460, 0.4f).Tone(3280, 0.15f).Tone(826, 0.2f)
        .Layer(0.08f, loop.Blank().Noise(1).Band(1640, 6));

    /// <summary>A dozen people saying nothing in particular, over the air conditioning.</summary>
    public static Signal Murmur(Signal loop)
    {
        var random = new Random(1);
        for (var person = 0; person < 12; person++)
        {
            var hertz = 95 + 130 * random.NextSingle();
            var nearness = 0.3f + 0.7f * random.NextSingle();
            // Syllables follow one another until the loop is full, with a pause of up to 1.2 s
            // after about one in five. The last may wrap round to the start.
            for (var time = random.NextSingle(); time < loop.Seconds;)
            {
                var seconds = 0.1f + 0.16f * random.NextSingle();
                var (start, slide) = (hertz * (0.85f + 0.3f * random.NextSingle()), random.NextSingle() - 0.6f);
                var syllable = Voice(seconds, at => start * (1 + slide * at), Vowels[random.Next(Vowels.Length)]);
                loop.Add(syllable, nearness * (0.4f + random.NextSingle()), time);
                time += seconds + (random.Next(5) == 0 ? 1.2f * random.NextSingle() : 0);
            }
        }
        return InCabin(loop.LowPass(1500)).Layer(0.45f, loop.Blank().Noise(2).Band(350, 0.4f).LowPass(3500));
    }

    public static Signal Screams(Signal loop)
    {
        var random = new Random(2);
        for (var cry = 0; cry < 22; cry++)
        {
            var seconds = 0.8f + random.NextSingle();
            var hertz = 300 + 520 * random.NextSingle();
            var tremor = 5 + 3 * random.NextSingle();
            // The pitch climbs from 0.8 to about 1.1 times hertz a little over a third of the way
            // through, then sinks to about 0.95.
            float Pitch(float at) => hertz * (0.8f + 0.3f * MathF.Sin(2.6f * MathF.Sqrt(at / seconds)) + 0.02f * Waves.Sine(at * tremor));
            loop.Add(Voice(seconds, Pitch, (900, 1500)).Flutter(70, 0.5f, cry), 0.4f + random.NextSingle(), cry * loop.Seconds / 22);
        }
        return InCabin(loop.LowPass(3500));
    }

    static Signal Voice(float seconds, Func<float, float> hertzAt, (float Low, float High) vowel)
    {
        var throat = Signal.Shot(seconds).Sweep(hertzAt, Waves.Saw);
        // Band filters in place, so the low resonance is taken from a copy before throat itself is
        // narrowed to the high one.
        return throat.Blank().Add(throat).Band(vowel.Low, 4).Add(throat.Band(vowel.High, 6), 0.8f).Fade(seconds * 0.25f, seconds * 0.45f);
    }

    static Signal InCabin(Signal voices)
    {
        // The echoes are drawn from a copy, as adding voices to itself would echo the echoes too.
        // The closing Level(1) gives later layers a known loudness to be set against.
        var direct = voices.Blank().Add(voices);
        return voices.Add(direct, 0.5f, 0.023f).Add(direct, 0.4f, 0.051f).Add(direct, 0.25f, 0.089f).Level(1);
    }
}
