using System.Diagnostics;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>Runs a world in a window: feeds it the player's input, shows its frames and plays its sound.</summary>
public sealed class DesktopHost : IDisposable
{
    const int DesktopFrameRate = 60;
    const int SoftwareShaderLevel = 9;
    const int HardwareShaderLevel = 50;

    /// <summary>OpenGL cannot tell; any card that runs version 3.3 has about this much.</summary>
    const int AssumedGraphicsMegabytes = 512;

    readonly World world;
    readonly GlWindow window;
    readonly InputPump input;
    readonly SoundOutput sound;
    bool screenKeptAwake;

    public DesktopHost(World world, GlWindow window)
    {
        Memory.Configure();
        (this.world, this.window) = (world, window);
        world.Graphics = Graphics = new(window, world.Resources.Files);
        world.Scenes.PrepareInBackground = true;
        // The pooled threads that a load starts from the drawing thread would share its core: it keeps it only in between.
        world.Scenes.Preparing += _ => window.KeepCore(false);
        world.Scenes.Loaded += _ =>
        {
            SettleIn();
            window.KeepCore(true);
        };
        world.Scenes.Failed += _ => window.KeepCore(true);
        var copyToWindow = Graphics.CopyScreenToWindow;
        Graphics.Presented += () => window.Show(Graphics.Screen, Graphics.ScreenTexture, Graphics.Screen.Width, Graphics.Screen.Height, copyToWindow);
        input = new(world.Input.Feed, window, phone: world.Device.Platform != Platform.Desktop);
        sound = new(world.Audio);
        Describe(world.Device);
        SDL_EnableScreenSaver();
    }

    public GlGraphics Graphics { get; }
    public bool IsOver => input.WindowClosed || world.Device.QuitRequested;

    int FrameRate => world.Device is { Platform: not Platform.Desktop, TargetFrameRate: > 0 and var wanted } ? wanted : DesktopFrameRate;

    /// <summary>Plays until the window is closed or the game quits, or the condition holds after a frame.</summary>
    public void Run(Func<bool>? until = null)
    {
        var synchronised = !Graphics.Capabilities.IsSoftware && GlWindow.WaitForRefresh(true);
        var (pacer, clock) = (new FramePacer(), Stopwatch.StartNew());
        while (!IsOver && until?.Invoke() != true)
        {
            // A display of the wanted rate paces the frames by itself, and a second timer would beat against it.
            if (!synchronised || window.IsOutOfSight || Math.Abs(window.RefreshRate - FrameRate) > 1)
                SDL_DelayPrecise((ulong)TimeSpan.FromSeconds(pacer.Wait(clock.Elapsed.TotalSeconds)).TotalNanoseconds);
            RunFrame(pacer.Begin(clock.Elapsed.TotalSeconds, FrameRate));
        }
        GlWindow.WaitForRefresh(false);
    }

    /// <summary>One frame, at once.</summary>
    public void RunFrame(float seconds)
    {
        Follow(world.Device);
        input.Pump(seconds);
        (world.Device.ScreenWidth, world.Device.ScreenHeight) = window.PixelSize;
        world.Advance(seconds);
    }

    public void Dispose()
    {
        sound.Dispose();
        world.Graphics = null;
    }

    void Describe(Device device)
    {
        (device.ScreenWidth, device.ScreenHeight) = window.PixelSize;
        device.ProcessorCount = Environment.ProcessorCount;
        device.SystemMemoryMegabytes = SDL_GetSystemRAM();
        device.GraphicsMemoryMegabytes = AssumedGraphicsMegabytes;
        device.ShaderLevel = Graphics.Capabilities.IsSoftware ? SoftwareShaderLevel : HardwareShaderLevel;
        device.OpenUrl = url =>
        {
            if (!SDL_OpenURL(url))
                Log.Warning($"{url} could not be opened: {SDL_GetError()}");
        };
    }

    void Follow(Device device)
    {
        if (device.WantedScreenSize is var (width, height))
            window.Resize(width, height);
        device.WantedScreenSize = null;

        if (screenKeptAwake != device.ScreenNeverSleeps)
            _ = (screenKeptAwake = device.ScreenNeverSleeps) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Lets go of the last scene, and paints the new one's textures on other threads, also those of hidden things such as the cockpit.
    /// The huge ones are painted one after another: each waits with all its pixels until it is first drawn, and several at
    /// once, such as a city's maps, came to a hundred megabytes on top of the load.
    /// </summary>
    void SettleIn()
    {
        Memory.GiveBack();
        Memory.ForgetReadOnlyPages();
        Graphics.FreeUnused();

        // A failure is kept by the texture, and reported when it is drawn.
        var renderers = world.Roots.SelectMany(root => root.GetAllInChildren<Renderer>(includeHidden: true));
        var textures = renderers.SelectMany(renderer => renderer.Material?.Textures ?? []).Distinct().ToLookup(GpuTexture.IsHuge);
        foreach (var texture in textures[false])
            _ = Task.Run(texture.Prepare);
        _ = textures[true].Aggregate(Task.CompletedTask, (before, texture) => before.ContinueWith(_ => texture.Prepare(), TaskScheduler.Default));
    }
}
