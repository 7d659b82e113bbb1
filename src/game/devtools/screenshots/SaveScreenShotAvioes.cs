namespace Ringway.Game;

/// <summary>Writes one large picture of what the cameras under the main camera see, the later over the earlier.</summary>
public sealed class SaveScreenShotAvioes() : StoreScreenShotTool(("Apple TV", 3840, 2160))
{
    /// <summary>What shows where no camera drew.</summary>
    public static readonly Color32 Backdrop = Color.Hex("#6f9fd0");

    public override void TakeScreenShot(string foldername, int width, int height)
    {
        var composite = new Color32[width * height];
        Array.Fill(composite, Backdrop);
        foreach (var camera in MainCamera.Node.GetAllInChildren<Camera>().Skip(1))
        {
            var layer = CaptureOpaque(camera, width, height).Pixels;
            for (var i = 0; i < layer.Length; i++)
                if (layer[i] is { R: > 0, G: > 0, B: > 0 })
                    composite[i] = layer[i];
        }
        WritePng(new(foldername, width, height, composite), ScreenShotName(foldername, width, height).Split('.')[0] + "-0.png");
    }
}
