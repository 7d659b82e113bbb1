namespace Ringway.Desktop;

/// <summary>The meshes of a view as level water shows them, at half size. It is transparent where the water mirrors the sky.</summary>
sealed class WaterMirror(Painter painter, GpuResources resources)
{
    /// <summary>The mirrored eye is under the ground, with nothing close to it.</summary>
    const float NearMetres = 2;

    static readonly Vector3 Flip = new(1, -1, 1);

    readonly DrawQueue queue = new();
    RenderTarget? picture;

    public void Draw(Camera camera, in View view, Texture target, in FrameUniforms uniforms, ShaderUse use)
    {
        var quality = camera.World.Quality.Profile;
        var below = new View(
            view.Eye * Flip, Angles.Looking(view.Forward * Flip, -view.Up * Flip), view.HalfWidth, -view.HalfHeight, NearMetres, view.Far);
        queue.Gather(camera, below, quality, meshesOnly: true);

        picture = resources.Fit(picture, target.Width / 2, target.Height / 2);
        resources.Framebuffers[picture].BindForScene();
        painter.Clear(Color.Clear);
        painter.Begin(
            below,
            uniforms with { Eye = below.Eye, CameraRight = below.Right, CameraUp = below.Up, Floor = view.Eye.Y },
            use,
            quality.Level);
        painter.Draw(queue.Opaque);
        painter.Draw(queue.Blended);
        resources.Bind(ShaderProgram.MirrorUnit, picture);
        queue.Clear();
    }
}
