/*
 * Runs a four-second opening move and then hands the camera to KxMouseOrbit. init places the
 * camera and schedules the end; until then OnFrame drifts it and aims it by hand, because the
 * orbit script is disabled along with the canvas.
 */
namespace Ringway.Game;

/// <summary>The view from behind the aircraft. The flight opens with its short fly-in past the nose, while the HUD is hidden.</summary>
public sealed class CameraOrbit : AircraftCamera
{
    const float FlyInSeconds = 4, FadeSeconds = 3.9f;
    const float StartHeightMetres = 3;
    const float TurnDegreesPerSecond = 0.5f;

    /// <summary>Metres a frame, both up and sideways.</summary>
    const float translateY = 0.005f;

    public bool starting = true;

    KxMouseOrbit mouseOrbit = null!;
    Canvas? canvas;
    KxFadeOut? fadeOut;

    public override void init()
    {
        if (!alreadyInited())
            cameraPosition();
    }

    protected override void OnFrame()
    {
        if (!starting)
            return;
        Node.RotateAround(Node.Position, Vector3.UnitY, TurnDegreesPerSecond * Time.Delta);
        Node.Translate(new(translateY, translateY, 0));
        mouseOrbit.LookAtTarget();
    }

    void cameraPosition()
    {
        mouseOrbit = Node.Require<KxMouseOrbit>();
        canvas = Find<HUDClickManager>()?.Node.Get<Canvas>();
        fadeOut = Find<KxFadeOut>();
        // Needs mouseOrbit and canvas already looked up, since it switches both.
        SetStarting(true);
        // With a distance of 60 the camera is moved 10 sideways, 3 up and 60 along Z.
        Node.LocalPosition += new Vector3(-mouseOrbit.distance / 6, StartHeightMetres, mouseOrbit.distance);
        mouseOrbit.LookAtTarget();
        Schedule(finishCamera, after: FlyInSeconds);
        // Comes a tenth of a second before finishCamera brings the canvas back.
        Schedule(setFade, after: FadeSeconds);
    }

    void setFade() => fadeOut?.setColorTo1();

    void finishCamera()
    {
        SetStarting(false);
        mouseOrbit.centerView();
    }

    void SetStarting(bool value)
    {
        starting = value;
        mouseOrbit.Enabled = !value;
        canvas?.Enabled = !value;
    }
}
