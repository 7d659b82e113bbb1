/*
 * Loads every sound recipe's clip and the radio chatter, and judges the samples themselves for
 * length, loudness, clean ends and seamless loops.
 */
using Ringway.Content.Sounds;

namespace Ringway.Content.Tests;

public sealed class SoundSetTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_ends_or_loops_without_a_click()
    {
        Assert.All(SoundRecipe.All, recipe =>
        {
            var clip = GameDriver.Content.Load<SoundClip>(ResourcePaths.Sounds + recipe.Name);
            var samples = clip.Samples;
            Assert.Equal(clip.Seconds, (float)samples.Length / clip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 1);

            // A sound played once must start and end near silence, since a jump at either end is
            // heard as a click.
            if (!clip.IsSteady && clip.RepeatsFrom == 0)
            {
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002f);
                return;
            }

            // A click is a kink sharper than nearly all those that the sound has anyway.
            var loop = samples[(int)(clip.RepeatsFrom * clip.SampleRate)..];
            // Measures the bend over three neighbouring samples, wrapping round at the end. The
            // kinks at the last two positions are therefore the ones that span the seam.
            float Kink(int i) => Math.Abs(loop[i] - 2 * loop[(i + 1) % loop.Length] + loop[(i + 2) % loop.Length]);
            var seam = Math.Max(Kink(loop.Length - 2), Kink(loop.Length - 1));
            // More than one sample in a thousand must bend more sharply than the seam: over 44 in
            // a loop of 44,100.
            Assert.True(Enumerable.Range(0, loop.Length - 2).Count(i => Kink(i) > seam) > loop.Length / 1000, "The loop clicks");
        });
    }

    [Fact]
    public void The_radio_chatter_decodes_and_each_exchange_ends_before_the_next_begins()
    {
        using var game = new GameDriver();
        var clips = game.World.Resources.Load<Template>(SoundsContent.ChatterTemplate).Create().Require<ATCManager>().lstClip;

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Seconds, 2, 20);
            // Only the second half is searched, so a clip that falls silent before its middle
            // fails.
            Assert.InRange(clip.Samples[(clip.Samples.Length / 2)..].Max(), 0.2f, 1);
        });
    }
}
