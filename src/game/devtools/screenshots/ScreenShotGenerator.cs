/*
 * Runs through the airplanes as a chain of timed steps: CreateAirplane, ProcessAirplane and
 * SaveScreenShot each schedule the next, and the last of them clears the scene, raises count and
 * starts over. The steps share obj and count, so they work only in that order. The main camera's
 * name decides between scaled previews and framed buttons, and also names the output folder.
 */
namespace Ringway.Game;

/// <summary>Photographs one aircraft after another on nothing. The main camera's name chooses the kind of picture.</summary>
public sealed partial class ScreenShotGenerator : ScreenShotTool
{
    public const string Folder = "Assets/Gizmos/Menu/Textures";
    public const string PreviewsCamera = "AirplanePreviews", ButtonsCamera = "AirplaneButtons";

    const float PauseSeconds = 0.1f, SettleSeconds = 0.65f;
    const float ButtonMargin = 1.25f;

    /// <summary>What an aircraft puts into the scene beside itself.</summary>
    static readonly string[] Belongings = ["Joystick", "AircraftShadow(Clone)", "ATCFakeAudios(Clone)"];

    public required Template[] airplanes;
    public SceneObject obj = null!;
    public int count;

    bool MakesPreviews => MainCamera.Node.Name == PreviewsCamera;

    public void CreateAirplane()
    {
        MainCamera.Node.Get<SoundListener>()?.Enabled = false;
        obj = airplanes[count].Create();
        // Keeps physics from moving the aircraft during the pauses before its picture is taken.
        foreach (var body in World.FindAll<RigidBody>())
            body.IsKinematic = true;
        Schedule(ProcessAirplane, PauseSeconds);
    }

    public void ProcessAirplane()
    {
        MainCamera.Node.Get<SoundListener>()?.Enabled = true;
        // Each aircraft in the list must have a GearManager, whereas the parts hidden below may be
        // absent.
        obj.Require<GearManager>().CloseGearNow();
        Find<ShadowManager>()?.Node.Shown = false;
        foreach (var light in obj.GetAllInChildren<LightBlinking>())
            light.Node.Shown = false;
        obj.GetInChildren<GameCamera>()?.Node.Shown = false;
        if (MakesPreviews)
            ScaleForPreview();
        // The longer pause lets frames pass between the changes above and the picture.
        Schedule(SaveScreenShot, SettleSeconds);
    }

    public void SaveScreenShot()
    {
        // The extent is measured before framing shifts anything. Each shown pivot then multiplies
        // it: an extent of 10 and one ordinary Cessna pivot give 10 * 0.5, and the margin makes
        // that 6.25. A second pivot would halve it again.
        var (camera, size) = (MainCamera, LargestExtent());
        if (camera.Node.Name == ButtonsCamera)
            foreach (var pivot in Pivots())
                size *= FrameForButton(pivot);

        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Clear);
        if (!MakesPreviews)
            camera.OrthographicSize = size * ButtonMargin;
        var (width, height) = MakesPreviews ? (2048, 1024) : (444, 238);
        TakeScreenShot(obj.Name, width, height);
        camera.Clear = ClearMode.DepthOnly;

        // The last aircraft stays in the scene, and count stays at its index.
        if (count >= airplanes.Length - 1)
            return;
        // Has to be gone at once, or the next aircraft's measurements and searches, which span the
        // world, would take this one in.
        obj.DestroyNow();
        foreach (var name in Belongings)
            Find(name)?.DestroyNow();
        count++;
        Schedule(CreateAirplane, PauseSeconds);
    }

    /// <summary>In a world that is not drawn the steps run all the same, and nothing is written.</summary>
    public void TakeScreenShot(string foldername, int width, int height)
    {
        if (World.Graphics is null)
            return;
        // Cuts the "(Clone)" of a created object together with the extension, then puts the
        // extension back: "menu_cezna_172(Clone).png" becomes "menu_cezna_172.png". A bracket in
        // the camera's name would cut the path there instead.
        var path = ScreenShotName(foldername, width, height).Split('(')[0] + ".png";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WritePng(Capture(MainCamera, width, height), path);
    }

    public string ScreenShotName(string name, int width, int height) =>
        $"{Folder}/{MainCamera.Node.Name}/{(MakesPreviews ? "preview" : "menu")}_{name}.png";

    protected override void OnStart() => CreateAirplane();
}
