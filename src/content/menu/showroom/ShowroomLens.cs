namespace Ringway.Content.Menu;

/// <summary>
/// Frames the showroom. It widens the camera so that what a shot asks for fits between the strips, and holds the
/// panorama behind the airplane. The shots look steeply down through a long lens and would see no sky, so the
/// backdrop follows only their bearing, and keeps its horizon in view.
/// </summary>
sealed class ShowroomLens : Component
{
    const float BackdropMetres = 1500;

    /// <summary>The share of the panorama's height that a screen shows, at most.</summary>
    const float TallestView = 0.95f;

    /// <summary>The share of its width, at most: a little over 80 degrees.</summary>
    const float WidestView = 0.23f;

    /// <summary>In canvas units. A frame any taller would push the wings under the buttons at the sides.</summary>
    const float TallestFrame = 960;

    /// <summary>A camera nearer than this is taking a close-up, and may leave part of the airplane out.</summary>
    const float CloseUpMetres = 90;

    /// <summary>The least height that the frame takes in at the airplane, which is scaled to 60 or 70 metres.</summary>
    const float LeastFrameMetres = 50, LeastCloseUpMetres = 32;

    /// <summary>How far a wide shot is turned from its own aim to the airplane's middle: an airliner's cabin is far from that.</summary>
    const float Centring = 0.85f;

    public required Camera camera;
    public required MeshRenderer backdrop;

    /// <summary>Stands where the airplane is.</summary>
    public required SceneObject subject;

    Quaternion shotRotation = Quaternion.Identity;
    float shotDegrees;
    float widenedDegrees;

    /// <summary>The shots move the camera along its own axes, so they get it back as they left it.</summary>
    protected override void OnFrame() => Node.Rotation = shotRotation;

    protected override void OnAfterFrame()
    {
        shotRotation = Node.Rotation;
        var toSubject = subject.Position - Node.Position;
        var closeUp = toSubject.Length() < CloseUpMetres;
        if (!closeUp)
            Node.Rotation = Quaternion.Slerp(shotRotation, Angles.Looking(toSubject), Centring);

        var aspect = (float)World.Device.ScreenWidth / Math.Max(World.Device.ScreenHeight, 1);
        HoldBackdrop(aspect, Widen(aspect, (closeUp ? LeastCloseUpMetres : LeastFrameMetres) / 2 / Math.Max(toSubject.Length(), 1)));
    }

    /// <summary>Returns half the height of the view, a metre away.</summary>
    float Widen(float aspect, float leastHalfHeight)
    {
        if (camera.FieldOfView != widenedDegrees)
            shotDegrees = camera.FieldOfView;

        var screenHeight = MenuController.canvasX / aspect;
        var frameHeight = Math.Clamp(screenHeight - 2 * MenuPictures.TileHeight, TallestFrame / 4, TallestFrame);
        var halfHeight = Math.Max(MathF.Tan(shotDegrees / 2 * Maths.RadiansPerDegree), leastHalfHeight) * screenHeight / frameHeight;
        camera.FieldOfView = widenedDegrees = 2 * MathF.Atan(halfHeight) * Maths.DegreesPerRadian;
        return halfHeight;
    }

    void HoldBackdrop(float aspect, float halfHeight)
    {
        backdrop.Node.LocalPosition = new(0, 0, BackdropMetres);
        backdrop.Node.LocalScale = new Vector3(aspect, 1, 1) * (2 * halfHeight * BackdropMetres);

        var height = Math.Min(WidestView * Showroom.SkyAspect / aspect, TallestView);
        var view = new Vector2(height * aspect / Showroom.SkyAspect, height);
        var corner = new Vector2(Node.EulerAngles.Y / 360 - view.X / 2, Showroom.SkyHorizon * (1 - view.Y));
        backdrop.Material!.Set("_Tiling", new Vector4(view, 0, 0)).Set("_Offset", new Vector4(corner, 0, 0));
    }
}
