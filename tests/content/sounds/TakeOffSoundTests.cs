namespace Ringway.Content.Tests;

public sealed class TakeOffSoundTests
{
    /// <summary>The band is where the engine's own note is the strongest: the propeller's beat, or the fan's whine.</summary>
    [Theory]
    [InlineData("cezna_172", 30, 90)]
    [InlineData("arbus_380", 600, 1350)]
    public void A_take_off_neither_clips_nor_clicks_and_the_pitch_rises_with_the_throttle(string airplane, int lowestHertz, int highestHertz)
    {
        using var game = GameDriver.InFlight(airplane);
        // Speech is full of clicks of its own.
        game.Find<ATCManager>().Node.DestroyNow();
        game.World.Audio.WaitsForClips = true;
        var (sound, frame) = (new List<float>(), new float[2 * (int)MathF.Round(Mixer.SampleRate * game.FrameSeconds)]);
        void Record(float seconds)
        {
            for (var time = 0f; time < seconds; time += game.FrameSeconds)
            {
                game.Step().World.Audio.Mix(frame);
                sound.AddRange(frame.Where((_, i) => i % 2 == 0));
            }
        }

        var notes = new List<int>();
        foreach (var throttle in (float[])[0.2f, 0.6f, 1])
        {
            game.Flick(game.Reach("ThrottleLever").Target.Node.Require<Slider>(), throttle);
            Record(10);
            notes.Add(Enumerable.Range(lowestHertz, highestHertz - lowestHertz).MaxBy(hertz => Strength(sound[^Mixer.SampleRate..], hertz)));
        }
        for (var tap = 0; tap < 60 && game.Aircraft.Node.Position.Y < 30; tap++)
        {
            game.Feed.Press(Key.Down);
            Record(0.4f);
            game.Feed.Release(Key.Down);
            Record(0.4f);
        }

        Assert.False(game.Aircraft.grounded);
        Assert.True(notes[1] > notes[0] * 1.1f && notes[2] > notes[1] * 1.1f, $"The notes were {string.Join(", ", notes)} Hz");
        Assert.InRange(sound.Max(Math.Abs), 0.2f, 0.98f);
        // The exhaust puffs of a piston engine reach about 10 by themselves.
        Assert.InRange(SharpestKink(sound), 0, 14);
    }

    static float Strength(List<float> sound, int hertz)
    {
        var (turn, sum) = (Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate), Complex.Zero);
        foreach (var sample in sound)
            sum = sum * turn + sample;
        return (float)sum.Magnitude;
    }

    /// <summary>How many times sharper than the tenth of a second around it the sharpest bend in the wave is.</summary>
    static double SharpestKink(List<float> sound) => Enumerable.Range(1, sound.Count - 2)
        .Select(i => Math.Abs(sound[i - 1] - 2 * sound[i] + sound[i + 1]))
        .Chunk(Mixer.SampleRate / 10)
        .Max(kinks => kinks.Max() / Math.Sqrt(kinks.Average(kink => kink * kink) + 1e-12));
}
