namespace Ringway.Game;

/// <summary>The view from beside the undercarriage.</summary>
public sealed class CameraGear : AircraftCamera
{
    const float LiftMetres = 0.01f;

    Vector3 firstPosition;

    public override void enable()
    {
        if (firstPosition != Vector3.Zero)
            return;
        firstPosition = Node.Position;
        Node.Position += Vector3.UnitY * LiftMetres;
    }
}

/// <summary>The view from the top of the fin.</summary>
public sealed class CameraRudder : AircraftCamera;

/// <summary>A passenger's view, which airliners frame with a cabin window.</summary>
public abstract class CabinWindowView : AircraftCamera
{
    public override void enable() => SitAtWindow(true);

    public override void disable() => SitAtWindow(false);

    void SitAtWindow(bool seated)
    {
        GameCamera.isCameraPassanger = seated;
        // The cameras panel is hidden while it is closed, so it is looked for from the HUD's root.
        Find<HUDClickManager>()?.Node.GetInChildren<HUDCamera>(includeHidden: true)?.setAirplaneWindowView(seated);
    }
}

/// <summary>The view of an engine.</summary>
public sealed class CameraTurbine : CabinWindowView;

/// <summary>The view along a wing.</summary>
public sealed class CameraWing : CabinWindowView;
