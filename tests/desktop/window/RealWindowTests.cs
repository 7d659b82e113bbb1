/*
 * Drives the real executable through its sandbox scene and judges it from outside: by pixels of
 * the virtual screen, by the recorded sound and by what Linux reports of its threads. Each test
 * starts a RealGame of its own, waits for a first sign that the scene is up, and then pairs each
 * input with a wait for its effect, since the game runs at its own pace in another process. The
 * crate's colour shows whether the scene is paused, and its place follows the slider or the tilt.
 * IsBlue, IsRed, Hears and CoresOfThreads turn raw readings into those conditions.
 */
using Ringway.Content.DevTools;

namespace Ringway.Desktop.Tests;

public sealed class RealWindowTests
{
    const int Width = 640;
    const int Height = 360;

    /// <summary>
    /// Positions count from the bottom left, so this lies near the top: RealGame turns y 320 into
    /// 360 - 320 = 40 for the pointer.
    /// </summary>
    static readonly Vector2 PauseButton = new(320, 320);
    static readonly Vector2 SliderLeft = new(175, 35);
    static readonly Vector2 BeyondSliderRight = new(520, 35);
    static readonly Vector2 CrateAtLeft = new(185, 190);
    static readonly Vector2 CrateAtRight = new(455, 190);

    [Theory]
    [InlineData("desktop")]
    [InlineData("phone")]
    public void A_click_a_drag_and_a_key_change_the_picture_and_closing_exits_with_0(string device)
    {
        using var game = new RealGame(Width, Height) { HasSoundDevice = false }.Start("--scene", SandboxScene.Name, "--device", device);
        game.WaitUntil(() => IsBlue(game.PixelAt(CrateAtLeft)));

        game.Click(PauseButton).WaitUntil(() => IsRed(game.PixelAt(CrateAtLeft)));
        game.Drag(SliderLeft, BeyondSliderRight).WaitUntil(() => IsRed(game.PixelAt(CrateAtRight)));
        // Red at the right alone could be a second crate or a smear, so the old place must have
        // been cleared as well.
        Assert.False(IsRed(game.PixelAt(CrateAtLeft)));
        game.Press("space").WaitUntil(() => IsBlue(game.PixelAt(CrateAtRight)));

        // Half the size, in the screen's top left corner, and a width that is no multiple of four.
        game.Resize(Width / 2 + 1, Height / 2).WaitUntil(() => IsBlue(game.PixelAt((CrateAtRight + new Vector2(0, Height)) / 2)));

        Assert.Equal(0, game.Close());
        // With HasSoundDevice false the sound driver is "none", and the game must run on and say
        // so. Close has waited for the end of the output, so the list is complete here.
        Assert.Contains(game.Lines, line => line.Contains("runs silent"));
    }

    [Fact]
    public void On_a_software_renderer_the_drawing_thread_has_a_core_that_no_other_thread_of_the_game_may_use()
    {
        using var game = new RealGame(Width, Height) { HasSoundDevice = false }.Start("--scene", SandboxScene.Name);
        game.WaitUntil(() => IsBlue(game.PixelAt(CrateAtLeft)));
        // The main thread's id equals the process id on Linux, so cores[game.ProcessId] is that
        // thread's list. With four cores or more it must hold one core, say 2, while the others
        // share 0, 1 and 3 and leave none idle. With fewer than four, each thread must keep them
        // all.
        var all = Enumerable.Range(0, Environment.ProcessorCount).ToArray();

        // Threads started since the last sweep may still be on the core for a few frames.
        game.WaitUntil(() => CoresOfThreads(game.ProcessId) is var cores
            && (Environment.ProcessorCount < 4
                ? cores.Values.All(allowed => allowed.SequenceEqual(all))
                : cores[game.ProcessId] is [var kept] && cores.All(thread => thread.Key == game.ProcessId || !thread.Value.Contains(kept))
                    && cores.Values.SelectMany(allowed => allowed).Distinct().Count() == all.Length));
    }

    [Fact]
    public void The_arrows_tilt_a_phone_that_has_no_accelerometer()
    {
        using var game = new RealGame(Width, Height).Start("--scene", SandboxScene.Name, "--device", "phone");
        game.WaitUntil(() => IsBlue(game.PixelAt(CrateAtLeft)));
        game.Hold("Right").WaitUntil(() => IsBlue(game.PixelAt(CrateAtRight)));
    }

    [Fact]
    public void What_is_played_has_the_pitch_the_pan_and_the_pause_that_the_scene_set()
    {
        using var game = new RealGame(Width, Height).Start("--scene", SandboxScene.Name);
        game.WaitUntil(() => Hears(game, left: SandboxScene.LowestHertz, right: 0));
        // The slider's far end doubles the pitch and moves the sound from the left ear to the
        // right, so one drag tests both.
        game.Drag(SliderLeft, BeyondSliderRight).WaitUntil(() => Hears(game, left: 0, right: 2 * SandboxScene.LowestHertz));
        game.Click(PauseButton).WaitUntil(() => Hears(game, left: 0, right: 0));
        game.Click(PauseButton).WaitUntil(() => Hears(game, left: 0, right: 2 * SandboxScene.LowestHertz));
    }

    /// <summary>The cores that each thread of a process may run on, by thread id.</summary>
    static Dictionary<int, int[]> CoresOfThreads(int process)
    {
        var cores = new Dictionary<int, int[]>();
        foreach (var folder in Directory.GetDirectories($"/proc/{process}/task"))
        {
            string[] status;
            try
            {
                status = File.ReadAllLines(Path.Combine(folder, "status"));
            }
            catch (IOException)
            {
                // The thread ended between the listing and the read, so it has no cores to report.
                continue;
            }
            var list = status.First(line => line.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal)).Split(':')[1].Trim();
            cores[int.Parse(Path.GetFileName(folder))] = [.. list.Split(',').SelectMany(Range)];
        }
        return cores;

        // The kernel writes single cores and inclusive ranges: "0-3,8" gives 0, 1, 2, 3 and 8.
        static IEnumerable<int> Range(string part) => part.Split('-') is [var from, var to]
            ? Enumerable.Range(int.Parse(from), int.Parse(to) - int.Parse(from) + 1)
            : [int.Parse(part)];
    }

    static bool IsBlue(Color32 pixel) => pixel is { R: < 40, G: < 40, B: > 90 };

    static bool IsRed(Color32 pixel) => pixel is { R: > 90, G: < 40, B: < 40 };

    /// <summary>Whether the last half second holds these notes, in hertz; 0 is silence.</summary>
    static bool Hears(RealGame game, float left, float right)
    {
        const float Seconds = 0.5f;
        var sound = game.LastSound(Seconds);
        // One crossing more or less in half a second shifts the result by 2 Hz, so 4 allows for
        // two. An empty recording also counts as silence, which is why the test for silence comes
        // after notes have been heard.
        return Math.Abs(Hertz(0) - left) <= 4 && Math.Abs(Hertz(1) - right) <= 4;

        // Counts the upward passes through zero: 50 in half a second make 100 Hz. The threshold
        // comes first, so that faint noise around zero is not taken for a note.
        float Hertz(int channel) => sound.Any(frame => Math.Abs(frame[channel]) > 0.01f)
            ? sound.Zip(sound.Skip(1)).Count(pair => pair.First[channel] < 0 && pair.Second[channel] >= 0) / Seconds
            : 0;
    }
}
