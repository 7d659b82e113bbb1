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

    /// <summary>The part of the screen's width, in canvas units, that is clear of the buttons, over the shots' own aspect.</summary>
    const float TallestFrame = 1000;

    public required Camera camera;
    public required MeshRenderer backdrop;

    float shotDegrees;
    float widenedDegrees;

    protected override void OnAfterFrame()
    {
        var aspect = (float)World.Device.ScreenWidth / Math.Max(World.Device.ScreenHeight, 1);
        var screenHeight = MenuController.canvasX / aspect;
        var frameHeight = Math.Clamp(screenHeight - 2 * MenuPictures.TileHeight, TallestFrame / 4, TallestFrame);
        if (camera.FieldOfView != widenedDegrees)
            shotDegrees = camera.FieldOfView;

        var halfHeight = MathF.Tan(shotDegrees / 2 * Maths.RadiansPerDegree) * screenHeight / frameHeight;
        camera.FieldOfView = widenedDegrees = 2 * MathF.Atan(halfHeight) * Maths.DegreesPerRadian;
        backdrop.Node.LocalPosition = new(0, 0, BackdropMetres);
        backdrop.Node.LocalScale = new Vector3(aspect, 1, 1) * (2 * halfHeight * BackdropMetres);

        var height = Math.Min(WidestView * Showroom.SkyAspect / aspect, TallestView);
        var view = new Vector2(height * aspect / Showroom.SkyAspect, height);
        var corner = new Vector2(Node.EulerAngles.Y / 360 - view.X / 2, Showroom.SkyHorizon * (1 - view.Y));
        backdrop.Material!.Set("_Tiling", new Vector4(view, 0, 0)).Set("_Offset", new Vector4(corner, 0, 0));
    }
}
