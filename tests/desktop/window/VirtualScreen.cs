using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringway.Desktop.Tests;

/// <summary>An X server of its own, with real pointer and key events going in and real pixels coming out.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;
    readonly string pixelFile;

    public VirtualScreen(string folder, int width, int height)
    {
        (Width, Height, pixelFile) = (width, height, Path.Combine(folder, "Xvfb_screen0"));
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset",
            "-nocursor",
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start"));
    }

    public string Display { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed.Trim();
    }

    /// <summary>The screen as it is now. The server keeps it in a file: a header, a colour table, then rows from the top in BGRX.</summary>
    public Texture Capture()
    {
        var file = File.ReadAllBytes(pixelFile);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        var (start, rowBytes) = (Field(0) + 12 * Field(19), Field(12));
        return Texture.Generate("Screen", Width, Height, (x, y) =>
        {
            var at = start + (Height - 1 - y) * rowBytes + 4 * x;
            return new Color32(file[at + 2], file[at + 1], file[at]);
        });
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Display);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>Asked rather than killed, so that it removes its socket.</summary>
    public void Dispose()
    {
        const int Terminate = 15;
        _ = kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")] static extern int kill(int process, int signal);
    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(string name);
    [DllImport("libX11.so.6")] static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport("libX11.so.6")] static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(nint display);
}
