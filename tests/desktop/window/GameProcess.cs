/*
 * Runs the game's ringway.dll under dotnet as a child process and gathers the lines of both its
 * output streams in one queue. The constructor starts the process and then the two readers, which
 * call Record in the background while a test reads Lines. WaitForExit gives the exit code, and
 * Dispose kills what still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ringway.Desktop.Tests;

/// <summary>The real executable, with no display and no sound device but those that it is given.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan ExitLimit = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly ConcurrentQueue<string> lines = [];

    public GameProcess(IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "ringway.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none", ["SDL_VIDEO_DRIVER"] = null, ["SDL_AUDIO_DRIVER"] = "none" },
        };
        // Set after the defaults, so the caller's value wins, as with the DISPLAY that RealGame
        // passes.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>All that it has printed so far.</summary>
    public string[] Lines => [.. lines];

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    /// <summary>Gives the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(ExitLimit), "The game did not end. It printed:\n" + string.Join('\n', lines));
        // The wait with a limit can return before the last lines have been handed over. This one
        // also waits for the end of both streams.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Record(object sender, DataReceivedEventArgs line)
    {
        // Null marks the end of a stream.
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
