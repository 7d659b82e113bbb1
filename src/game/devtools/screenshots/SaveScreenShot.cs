/*
 * Hands its base class a table of labelled picture sizes and supplies the step that turns one size
 * into a PNG file.
 */
namespace Ringway.Game;

/// <summary>Writes what the main camera sees at every size that the stores ask for.</summary>
public sealed class SaveScreenShot() : StoreScreenShotTool(
    ("iOS 3.5-Inch", 960, 640),
    ("iOS 4.0-Inch", 1136, 640),
    ("iOS 4.7-Inch", 1334, 750),
    ("iOS 5.5-Inch", 2208, 1242),
    ("iOS 5.5-Inch", 2208, 1242),
    ("iOS iPad", 2048, 1536),
    ("iOS iPad Pro", 2732, 2048),
    ("OSX Mac", 2880, 1800),
    ("Apple TV", 3840, 2160),
    ("Android Phone", 1280, 720),
    ("Android Tablet", 1600, 900),
    ("Android TV", 1920, 1080),
    ("Android Resource", 1024, 500),
    ("Android Promo", 180, 120),
    ("Android Banner TV", 320, 180))
{
    /// <summary>
    /// One call makes one picture: width and height set the size of the capture, and together with
    /// foldername they are passed on to choose the file's name.
    /// </summary>
    public override void TakeScreenShot(string foldername, int width, int height) =>
        WritePng(CaptureOpaque(MainCamera, width, height), ScreenShotName(foldername, width, height));
}
