/*
 * Parks the camera at a fixed offset and turns it toward the aircraft after every frame. enable
 * saves the field of view, the parent and the copy percentage before changing them, and disable
 * puts them back.
 */
namespace Ringway.Game;

/// <summary>Follows the aircraft through a long lens from a fixed place near where it was when the view was chosen.</summary>
public sealed class CameraTower : AircraftCamera
{
    const float LongLensDegrees = 10;
    const float EastMetres = 100, NorthMetres = 200, HeightMetres = 50;

    KxPlaneControl? planeControl;
    bool isEnableTower;
    float bkpFieldOfView;
    SceneObject? oldParent;
    CameraCopyFromParent? cameraCopy;
    GameCamera? gameCamera;
    float bkpPercent;

    public override void init()
    {
        if (alreadyInited())
            return;
        planeControl = Find<KxPlaneControl>();
        Node.Get<SmoothLookAt>()?.RemoveNow();
    }

    public override void enable()
    {
        // The aircraft is looked up once, in init; if there was none then, the view changes
        // nothing.
        if (planeControl is null)
            return;
        gameCamera = Find<GameCamera>()!;
        (bkpFieldOfView, gameCamera.standartFieldOfView) = (gameCamera.standartFieldOfView, LongLensDegrees);
        var aircraft = planeControl.Node.Position;
        // Height ignores the aircraft's own: an aircraft at x = 0, z = 0 puts the camera at x =
        // 100, z = 200, 50 above the altimeter correction.
        Node.Position = new(aircraft.X + EastMetres, KxPlaneControl.altimeterCorrection + HeightMetres, aircraft.Z + NorthMetres);
        isEnableTower = true;

        // Looked up each time: every city has a terrain root of its own.
        oldParent = Node.Parent;
        Node.SetParent(Find<TerrainScript>()?.Node);

        cameraCopy ??= Node.GetAllInChildren<CameraCopyFromParent>()
            .LastOrDefault(copy => copy.Node.Name.Contains("Main Camera (3)", StringComparison.Ordinal));
        if (cameraCopy is not null)
            (bkpPercent, cameraCopy.percent) = (cameraCopy.percent, 1);
    }

    public override void disable()
    {
        isEnableTower = false;
        // Zero means enable has saved nothing yet, so a switch between other views before this
        // one's first use leaves the game camera alone.
        if (bkpFieldOfView != 0)
            gameCamera?.standartFieldOfView = bkpFieldOfView;
        if (oldParent is not null)
            Node.SetParent(oldParent);
        if (bkpPercent != 0)
            cameraCopy?.percent = bkpPercent;
    }

    protected override void OnAfterFrame()
    {
        if (isEnableTower && planeControl is { IsAlive: true })
            Node.LookAt(planeControl.Node.Position);
    }
}
