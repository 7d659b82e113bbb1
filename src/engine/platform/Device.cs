namespace Ringway.Engine;

public enum Platform { Desktop, Android, IPhone, BlackBerry, Tizen, WindowsPhone8, WindowsStoreX86, WindowsStoreX64, WindowsStoreArm }

public enum LoadingPriority { Normal, High }

/// <summary>What the game runs on, and what it asks of it. The host fills in the facts and follows the wishes.</summary>
public sealed class Device
{
    public Platform Platform { get; set; }

    /// <summary>In pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;
    public float ScreenDpi { get; set; } = 96;
    public int ProcessorCount { get; set; } = 4;
    public int SystemMemoryMegabytes { get; set; } = 4096;
    public int GraphicsMemoryMegabytes { get; set; } = 512;

    /// <summary>Ten times the shader model; a software renderer reports less than 10.</summary>
    public int ShaderLevel { get; set; } = 9;

    public Func<DateTime> LocalTime { get; set; } = () => DateTime.Now;
    public Action<string> OpenUrl { get; set; } = _ => { };

    /// <summary>A window size that the game asks for; the host takes the wish before the next frame.</summary>
    public (int Width, int Height)? WantedScreenSize { get; set; }

    public int TargetFrameRate { get; set; } = 60;
    public bool ScreenNeverSleeps { get; set; }
    public LoadingPriority LoadingPriority { get; set; }
    public bool QuitRequested { get; private set; }

    /// <summary>The game has quit because it cannot go on, not because the player asked.</summary>
    public bool HasFailed { get; private set; }

    public void Quit(bool failed = false) => (QuitRequested, HasFailed) = (true, failed);
}
