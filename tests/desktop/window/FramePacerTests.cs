/*
 * Feeds the frame pacer a made-up clock with seeded jitter, so no real time passes and each run is
 * the same.
 */
namespace Ringway.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Jitter_neither_shows_nor_adds_up_and_a_stall_is_not_caught_up()
    {
        var (pacer, dice, now) = (new FramePacer(), new Random(1), 10.0);
        for (var frame = 0; frame < 600; frame++)
        {
            now += pacer.Wait(now) + dice.NextDouble() * 0.002;
            Assert.Equal(1f / 60, pacer.Begin(now, 60));
            now += dice.NextDouble() * 0.01;
        }
        // 600 frames at 60 a second take 10 seconds from a start at 10.
        Assert.InRange(now, 19.98, 20.02);

        Assert.InRange(pacer.Begin(now += 0.1, 60), 0.1f, 0.11f);
        Assert.Equal(1.0 / 60, pacer.Wait(now), 6);
    }
}
