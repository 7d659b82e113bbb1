using System.Diagnostics;
using Ringway.Content.Menu;
using Ringway.Desktop;

namespace Ringway.Lab;

/// <summary>The game in a real window, drawn as fast as it will go, with a stopwatch on every frame.</summary>
sealed class BenchRun : IDisposable
{
    const int WarmUpFrames = 90;
    const float FrameSeconds = 1f / 60;
    const float WaitLimitSeconds = 120;

    readonly GlWindow window;
    readonly DesktopHost host;
    readonly TimedGraphics graphics;
    Floor? floor;

    /// <summary>Starts as the launcher does, for a player who last flew that airplane.</summary>
    public BenchRun(int quality, string group, string airplane)
    {
        Precompiler.Start(typeof(DesktopHost), typeof(World), typeof(KxTools), typeof(GameContent));
        Game = new(quality: quality, resources: GameContent.Load(ResourceFiles.Locate()));
        SettingsStore.SetLastAirplane(group, airplane);
        MenuContent.WarmUp(Game.World);
        window = GlWindow.Open("Ringway bench", Studio.Width, Studio.Height, fullscreen: false);
        host = new(Game.World, window);
        Game.World.Graphics = graphics = new(host.Graphics);
    }

    public GameDriver Game { get; }

    /// <summary>The longest frame of any wait so far: how long the window did not answer.</summary>
    public TimeSpan LongestStall { get; private set; }

    /// <summary>Plays in real time, as the launcher does, until a frame has been shown in which the condition holds.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var (clock, lastFrame) = (Stopwatch.StartNew(), TimeSpan.Zero);
        host.Run(until: () =>
        {
            LongestStall = TimeSpan.FromTicks(Math.Max(LongestStall.Ticks, (clock.Elapsed - lastFrame).Ticks));
            lastFrame = clock.Elapsed;
            return clock.Elapsed.TotalSeconds < WaitLimitSeconds
                ? condition()
                : throw new TimeoutException($"The bench is stuck in '{Game.SceneName}'");
        });
    }

    /// <summary>
    /// Prints one scene's figures. <paramref name="halfway"/> is done inside the middle frame, whose garbage is not counted as steady.
    /// </summary>
    public void Measure(string scene, int frames, Action? halfway = null)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            host.RunFrame(FrameSeconds);

        var floorMs = (floor ??= new(window)).Measure();
        var times = new double[frames];
        var gameMs = 0.0;
        var allocated = 0L;
        var processorBefore = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            graphics.Spent = default;
            if (frame == frames / 2)
                halfway?.Invoke();

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrame(FrameSeconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            gameMs += times[frame] - graphics.Spent.TotalMilliseconds;
        }

        Array.Sort(times);
        Output.Result(new
        {
            Scene = scene,
            FrameMs = Math.Round(times[frames / 2], 1),
            frame_p99_ms = Math.Round(times[frames * 99 / 100], 1),
            GameMs = Math.Round(gameMs / frames, 2),
            AllocBytes = allocated / frames,
            host.Graphics.LastFrame.Triangles,
            host.Graphics.LastFrame.DrawCalls,
            FloorMs = Math.Round(floorMs, 1),
            CpuMs = Math.Round((Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / frames, 1),
        });
    }

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
        Game.Dispose();
    }
}
