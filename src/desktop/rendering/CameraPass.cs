using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>Draws what one camera sees: shadows, the opaque, the sky where nothing covers it, then the blended.</summary>
sealed class CameraPass(GL gl, Painter painter, GpuResources resources, bool clipControl)
{
    /// <summary>
    /// Without clip control depth has the precision of 24 bits, which serves a far plane at most this many times as
    /// far as the near one. A deeper view is drawn in slices, from the far one in.
    /// </summary>
    const float DeepestSlice = 400;

    /// <summary>A cover has the depths nearer than this to itself, and what it covers has the rest.</summary>
    const double CoverDepth = 0.5;

    /// <summary>A little short of the nearest depth, so that no rounding can put a cover behind its own mask.</summary>
    const double MaskDepth = 0.9999;

    static readonly Mesh Dome = MeshBuilder.Deferred("Dome", mesh => mesh.Box(Vector3.Zero, Vector3.One));

    readonly DrawQueue queue = new();
    readonly DrawQueue coverQueue = new();
    readonly ShadowMap shadows = new(gl, painter);
    readonly WaterMirror mirror = new(painter, resources);

    /// <summary>Whether the cover's solid meshes are in the picture already, so that its own pass leaves them out.</summary>
    bool coverShown;

    /// <summary>
    /// The <paramref name="cover"/> is the last camera, which draws on top of the others. Its solid meshes are drawn
    /// first, before the world behind them, so that nothing is shaded where they hide it and they are drawn only once.
    /// </summary>
    public void Draw(Camera camera, in View view, Texture target, Camera? cover = null)
    {
        var (world, quality) = (camera.World, camera.World.Quality.Profile);
        resources.Begin(quality);
        var framebuffer = resources.Framebuffers[target];
        var startsPicture = camera.Clear is ClearMode.Sky or ClearMode.Color;
        cover = clipControl ? cover : null;
        var coverDone = camera == cover && coverShown;
        if (camera == cover)
            coverShown = false;
        queue.Triangles.FocalPixels = view.Parallel ? 0 : target.Height / (2 * MathF.Abs(view.HalfHeight));
        queue.Gather(camera, view, quality, skipSolids: coverDone);
        if (queue.IsEmpty && !startsPicture)
            return;

        var uniforms = FrameUniforms.For(world, view, target.Height);
        var shadowed = quality.ShadowCascades > 0 && startsPicture && !view.Parallel && target is not CubeMap && !queue.IsEmpty;
        var use = world.Lighting.Night == 0 ? ShaderUse.Daytime : ShaderUse.Plain;
        painter.Light(use == ShaderUse.Daytime);
        if (world.Lighting.Reflection is { } reflection && reflection != target && resources.Framebuffers.Holds(reflection))
        {
            resources.Bind(ShaderProgram.ReflectionUnit, reflection);
            uniforms.ReflectionMix = 1;
        }

        if (shadowed && world.Lighting.Relief is { } relief)
        {
            resources.Bind(ShaderProgram.ReliefUnit, relief);
            if (quality.Mirrors)
                mirror.Draw(camera, view, target, uniforms, use);
            use |= ShaderUse.Landscape | (quality.Mirrors ? ShaderUse.Mirror : 0);
        }
        if (shadowed)
        {
            shadows.Draw(camera, view, quality, ref uniforms);
            use |= ShaderUse.ReceivesShadows;
        }

        framebuffer.BindForScene();

        // Slices clear the depth buffer, and a cover would go with it.
        if (camera.Clear != ClearMode.Nothing && camera != cover)
            painter.Clear(startsPicture ? camera.Background : null);
        if (camera == cover)
            gl.DepthRange(CoverDepth, 1);
        else if (cover is not null)
            Cover(cover, View.Of(cover, (float)target.Width / target.Height), target, uniforms, quality, startsPicture);
        painter.Upload(queue.Triangles);
        DrawSlices(camera, view, uniforms, use, quality.Level);
        gl.DepthRange(0.0, 1.0);
        queue.Clear();
    }

    /// <summary>
    /// Draws the cover's solid meshes at the nearer depths, and leaves only the depths behind them for what comes next.
    /// Once they are in the picture, a camera that clears the depth buffer after them puts back only their depths.
    /// </summary>
    void Cover(Camera cover, in View view, Texture target, in FrameUniforms uniforms, in QualityProfile quality, bool clearedPicture)
    {
        var drawn = coverShown && !clearedPicture;
        coverQueue.GatherSolids(cover, view, quality);
        if (drawn)
        {
            gl.ColorMask(false, false, false, false);
            gl.DepthRange(CoverDepth, MaskDepth);
            painter.Begin(view, uniforms with { Eye = view.Eye }, ShaderUse.DepthOnly, quality.Level);
        }
        else
        {
            var world = cover.World;
            gl.DepthRange(CoverDepth, 1);
            var own = FrameUniforms.For(world, view, target.Height) with { ReflectionMix = uniforms.ReflectionMix };
            painter.Begin(view, own, world.Lighting.Night == 0 ? ShaderUse.Daytime : ShaderUse.Plain, quality.Level);
        }
        painter.Draw(coverQueue.Opaque);
        gl.DepthRange(0, CoverDepth);
        gl.ColorMask(true, true, true, true);
        coverQueue.Clear();
        coverShown = true;
    }

    void DrawSlices(Camera camera, in View view, in FrameUniforms uniforms, ShaderUse use, int quality)
    {
        for (var far = view.Far; far > view.Near;)
        {
            var near = clipControl || view.Parallel ? view.Near : Math.Max(view.Near, far / DeepestSlice);
            if (far < view.Far)
                painter.Clear(null);

            painter.Begin(view with { Near = near, Far = far }, uniforms, use, quality);
            painter.Draw(queue.Opaque);
            painter.OpaqueDone();
            if (far == view.Far && camera.Clear == ClearMode.Sky && !view.Parallel)
                painter.Draw(Dome, camera.World.Lighting.Dome, Matrix4x4.Identity);
            painter.Draw(queue.Blended);
            far = near;
        }
    }
}
