using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringway.Desktop.Tests;

/// <summary>
/// The real executable in a real window that fills a virtual screen, with an empty data folder and its sound recorded.
/// Positions are pixels from the bottom left, as in the game. It can be started again, with the same data.
/// </summary>
public sealed class RealGame : IDisposable
{
    const float DefaultLimitSeconds = 90;
    const int PollMilliseconds = 50;

    readonly TempFolder folder = new();
    GameProcess? process;
    nint window;
    int linesSeen;

    public RealGame(int width = 1280, int height = 720) => Screen = new(folder.Root, width, height);

    public VirtualScreen Screen { get; }
    public string DataFolder => folder.PathOf("data");
    public string[] Lines => process?.Lines ?? [];
    public int ProcessId => process?.Id ?? throw new InvalidOperationException("The game has not been started");

    /// <summary>Set before <see cref="Start"/>.</summary>
    public bool HasSoundDevice { get; init; } = true;

    public (string Name, string Value)[] Environment { get; init; } = [];

    string SoundFile => folder.PathOf("sound.raw");

    /// <summary>Returns once the window is open and has the keyboard.</summary>
    public RealGame Start(params string[] options)
    {
        process?.Dispose();
        linesSeen = 0;
        process = new(
            ["--size", $"{Screen.Width}x{Screen.Height}", "--data-dir", DataFolder, .. options],
            [
                ("DISPLAY", Screen.Display),
                ("SDL_AUDIO_DRIVER", HasSoundDevice ? "disk" : "none"),
                ("SDL_AUDIO_DISK_OUTPUT_FILE", SoundFile),
                ("SDL_AUDIO_FORMAT", "F32"),
                ("SDL_AUDIO_FREQUENCY", $"{Mixer.SampleRate}"),
                .. Environment,
            ]);
        WaitUntil(() => nint.TryParse(Screen.Do("search --onlyvisible --name ^Ringway$"), out window));
        return Do($"windowfocus {window}");
    }

    /// <summary>Waits for a load of that scene later than the one last waited for.</summary>
    public RealGame WaitForScene(string name)
    {
        WaitUntil(() => Array.IndexOf(Lines, $"Scene: {name}", linesSeen) >= 0, what: name);
        linesSeen = Array.IndexOf(Lines, $"Scene: {name}", linesSeen) + 1;
        return this;
    }

    public RealGame WaitUntil(
        Func<bool> condition, float limitSeconds = DefaultLimitSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(PollMilliseconds))
            if (process!.HasExited || clock.Elapsed.TotalSeconds > limitSeconds)
                Assert.Fail($"Waited in vain for {what}. The game printed:\n{string.Join('\n', Lines)}");
        return this;
    }

    public RealGame Click(Vector2 at) => Do($"{MoveTo(at)} sleep 0.05 mousedown 1 sleep 0.05 mouseup 1");

    public RealGame Drag(Vector2 from, Vector2 to) =>
        Do($"{MoveTo(from)} sleep 0.05 mousedown 1 sleep 0.1 {MoveTo((from + to) / 2)} sleep 0.1 {MoveTo(to)} sleep 0.1 mouseup 1");

    /// <summary>Keys go by their X names: "Escape", "Down", "space", "g".</summary>
    public RealGame Press(string key) => Do($"key {key}");

    public RealGame Hold(string key) => Do($"keydown {key}");

    public RealGame Release(string key) => Do($"keyup {key}");

    public RealGame Resize(int width, int height) => Do($"windowsize {window} {width} {height}");

    public Color32 PixelAt(Vector2 at) => Screen.Capture().Pixels[(int)at.Y * Screen.Width + (int)at.X];

    /// <summary>The latest sound that was played, as pairs of left and right; less, if there has not been that much yet.</summary>
    public Vector2[] LastSound(float seconds)
    {
        var frames = MemoryMarshal.Cast<byte, Vector2>(File.Exists(SoundFile) ? File.ReadAllBytes(SoundFile).AsSpan() : []);
        return frames[Math.Max(frames.Length - (int)(seconds * Mixer.SampleRate), 0)..].ToArray();
    }

    /// <summary>Presses the window's close button, and gives the exit code.</summary>
    public int Close()
    {
        Screen.AskToClose(window);
        return WaitForExit();
    }

    /// <summary>Gives the exit code. An error in the game's log fails the test.</summary>
    public int WaitForExit()
    {
        var code = process!.WaitForExit();
        Assert.DoesNotContain(Lines, line => line.StartsWith("Error: ", StringComparison.Ordinal));
        return code;
    }

    public void Dispose()
    {
        process?.Dispose();
        Screen.Dispose();
        folder.Dispose();
    }

    string MoveTo(Vector2 at) => $"mousemove {(int)at.X} {Screen.Height - (int)at.Y}";

    RealGame Do(string command)
    {
        Screen.Do(command);
        return this;
    }
}
