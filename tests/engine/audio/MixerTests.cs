/*
 * Tests sound without a device, by taking the mixer's output straight into a buffer. Run only
 * steps the world, so sounds pass in time but are not mixed; Record mixes and steps in turn and
 * returns the two channels. Source and Hum build the sounds, and Hum's known pitch and level make
 * the expected numbers simple.
 */
namespace Ringway.Engine.Tests;

public sealed class MixerTests : TestWorld
{
    const int Rate = 8000;
    const int FramesPerSecond = 60;

    /// <summary>
    /// One frame's worth of sound, left and right samples in turn, so that one Mix goes with one
    /// Step.
    /// </summary>
    readonly float[] buffer = new float[2 * Mixer.SampleRate / FramesPerSecond];

    public MixerTests() => FrameSeconds = 1f / FramesPerSecond;

    [Fact]
    public void Without_a_device_a_sound_ends_on_time_and_is_never_made()
    {
        var source = Source(new("unheard", Rate, 1, () => throw new InvalidOperationException()));
        // At pitch 2 the one-second clip lasts 0.5 seconds. It plays for 0.4, stands still while
        // paused, and ends within the next 0.15. Its samples throw when asked for, which proves
        // that they were not.
        source.Pitch = 2;
        source.Play();
        Run(0.4f);
        World.Audio.Paused = true;
        Run(1);
        Assert.True(source.IsPlaying);

        World.Audio.Paused = false;
        Run(0.15f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Run(2);
        Assert.True(source.IsPlaying);
        source.Node.Shown = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Volume_pan_and_pitch_are_heard()
    {
        var source = Hum();
        (source.Volume, source.Pan, source.Pitch) = (0.5f, 7, 1.5f);
        // Thrown away, so that the measurement starts after the sound has settled.
        Record(0.3f);
        var (left, right) = Record(1);

        // A pan of 7 is beyond the end and acts as fully right. The hum's 0.5 at volume 0.5 peaks
        // at 0.25, and 100 Hz at pitch 1.5 rises through zero 150 times a second.
        Assert.Equal(0, left.Max(), 0.001f);
        Assert.Equal(0.25f, right.Max(), 0.005f);
        Assert.InRange(right.Zip(right.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 149, 151);
    }

    [Fact]
    public void No_sudden_change_clicks_and_each_way_of_silencing_silences()
    {
        var source = Hum();
        var ears = source.Node.Add<SoundListener>();
        (Action Change, bool Heard)[] steps =
        [
            (() => { }, true), (() => source.Volume = 0, false), (() => source.Volume = 1, true), (source.Play, true),
            (() => World.Audio.Paused = true, false), (() => World.Audio.Paused = false, true),
            (() => ears.Enabled = false, false), (() => ears.Enabled = true, true), (source.Node.DestroyNow, false),
        ];
        var sound = new List<float>();
        foreach (var (change, heard) in steps)
        {
            change();
            sound.AddRange(Record(0.32f).Left);
            // Judges only the end of each stretch, which leaves room for a fade. The stretches are
            // joined in one list, so a jump between two of them is found below.
            Assert.Equal(heard, sound[^1000..].Max() > 0.001f);
        }

        // The hum's own steepest step is 0.007.
        Assert.InRange(sound.Zip(sound.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.012f);
    }

    [Fact]
    public void A_loop_can_leave_out_its_opening()
    {
        float[] samples = [.. Enumerable.Range(0, Rate / 5).Select(i => i < Rate / 10 ? 0.6f : 0.1f)];
        // The bang fills the first 0.1 seconds, so repeating from 0.11 skips it. After 0.3 seconds
        // only the 0.1 level may be left.
        var source = Source(new("bang, then hum", Rate, 0.2f, () => samples) { RepeatsFrom = 0.11f });
        source.Loop = true;
        source.Play();
        Assert.InRange(Record(0.3f).Left.Max(), 0.6f, 0.7f);
        Assert.All(Record(0.5f).Left, sample => Assert.Equal(0.1f, sample, 0.001f));
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_allocates_nor_uses_up_the_voices()
    {
        var sources = Enumerable.Range(0, 80).Select(_ => Hum()).ToArray();
        // The world's seed is fixed, so these pitches are the same in each run.
        foreach (var source in sources)
            source.Pitch = World.Random.Range(0.5f, 2);
        Assert.InRange(Record(0.5f).Left.Max(Math.Abs), 0.5f, 0.99f);

        // Mixes directly, because Record's own lists would count as allocations.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        World.Audio.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Leaves one hum, which must return to its full 0.5 after the crowd has gone.
        Array.ForEach(sources[..^1], source => source.Stop());
        Record(3);
        Assert.Equal(0.5f, Record(0.1f).Left.Max(), 0.01f);
    }

    static SoundSource Source(SoundClip clip) => new SceneObject("Source").Add(new SoundSource { Clip = clip });

    /// <summary>100 Hz at half of full scale, in a loop short enough to come round often.</summary>
    static SoundSource Hum()
    {
        // The 800 samples hold ten whole waves of 80, so the loop joins without a jump. A cosine
        // starts at its peak, so a start without a fade would click.
        float[] samples = [.. Enumerable.Range(0, Rate / 10).Select(i => 0.5f * MathF.Cos(MathF.Tau * 100 * i / Rate))];
        var source = Source(new("hum", Rate, 0.1f, () => samples) { IsSteady = true });
        source.Loop = true;
        source.Play();
        return source;
    }

    void Run(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    (float[] Left, float[] Right) Record(float seconds)
    {
        World.Audio.WaitsForClips = true;
        var sound = new List<float>();
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            World.Audio.Mix(buffer);
            sound.AddRange(buffer);
            Step();
        }
        return ([.. sound.Where((_, i) => i % 2 == 0)], [.. sound.Where((_, i) => i % 2 == 1)]);
    }
}
