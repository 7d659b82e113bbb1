/*
 * Draws a button that, when pressed, raises the quality settings and calls TakeScreenShot once for
 * each profile given to the constructor. A derived class implements that method, with
 * ScreenShotName for the path and CaptureOpaque for the picture. CaptureOpaque changes the wanted
 * screen size, and OnGui puts it back after the last profile.
 */
namespace Ringway.Game;

/// <summary>A button that raises the picture's quality for good and writes a screenshot for each store profile.</summary>
public abstract class StoreScreenShotTool(params (string Name, int Width, int Height)[] profiles) : ScreenShotTool
{
    public const string Folder = "ScreenShots";

    const int ShadowCascades = 4;
    const float ShadowMetres = 150;

    public static readonly Rect ButtonArea = new(10, 10, 120, 30);

    public abstract void TakeScreenShot(string foldername, int width, int height);

    /// <summary>Also creates the file's folder.</summary>
    public string ScreenShotName(string foldername, int width, int height)
    {
        Directory.CreateDirectory($"{Folder}/{foldername}");
        // The size and a time down to a ten-thousandth of a second keep names apart, as in
        // ScreenShots/Phone/Phone_1920x1080_ and so on. Hyphens stand in the time because Windows
        // allows no colons in file names.
        return $"{Folder}/{foldername}/{foldername}_{width}x{height}_{World.Device.LocalTime():yyyy-MM-dd___HH-mm-ss.ffff}.png";
    }

    protected override void OnGui()
    {
        if (!World.Ui.Gui.Button(ButtonArea, "Save ScreenShot"))
            return;

        World.Quality.AntiAliasing = Multisamples;
        World.Quality.ShadowCascades = ShadowCascades;
        World.Quality.ShadowDistance = ShadowMetres;
        // Read before the loop, because CaptureOpaque overwrites the wanted size; the finally
        // block restores it even if a profile throws.
        var screenSize = (World.Device.ScreenWidth, World.Device.ScreenHeight);
        try
        {
            foreach (var (name, width, height) in profiles)
                TakeScreenShot(name, width, height);
        }
        finally
        {
            World.Device.WantedScreenSize = screenSize;
        }
    }

    /// <summary>Stores take no picture with an alpha channel.</summary>
    protected Texture CaptureOpaque(Camera camera, int width, int height)
    {
        var picture = Capture(camera, width, height);
        // The ref variable writes into the picture's own pixels, so no second array is needed.
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
        World.Device.WantedScreenSize = (width, height);
        return picture;
    }
}
