/*
 * Turns a world into finished frames. Draw runs the enabled cameras into Screen, then the glare if
 * the quality asks for it, then the UI; Present lays the GUI on top, takes the counts and raises
 * its event. Render sends a single camera to another target, and ReadBack fetches a target's
 * pixels. The camera pass, the glare and the overlay share one painter, so its counts add up
 * whatever is drawn between two calls of Present.
 */
using System.Collections.Concurrent;

namespace Ringway.Desktop;

/// <summary>What a frame cost.</summary>
public readonly record struct FrameStatistics(int Triangles, int DrawCalls);

/// <summary>Draws a world with OpenGL into a picture of the screen's size, which <see cref="Presented"/> may then show.</summary>
public sealed class GlGraphics : IGraphics
{
    const int FramesBetweenSweeps = 60;

    readonly GpuResources resources;
    readonly Painter painter;
    readonly CameraPass cameraPass;
    readonly Glare glare;
    readonly List<Camera> cameras = [];
    readonly DrawList overlay = new();
    readonly ConcurrentQueue<Texture> ahead = new();
    int frames;

    public GlGraphics(GlWindow window, ResourceFiles files, GlCapabilities? capabilities = null)
    {
        var gl = window.Gl;
        Capabilities = capabilities ?? GlCapabilities.Of(gl);
        resources = new(gl, Capabilities);
        painter = new(gl, resources, new(gl, files, Capabilities.IsSoftware), Capabilities);
        cameraPass = new(gl, painter, resources, Capabilities.ClipControl);
        glare = new(painter, resources);
    }

    /// <summary>Raised when a frame is complete.</summary>
    public event Action? Presented;

    public GlCapabilities Capabilities { get; }

    /// <summary>The latest frame.</summary>
    public RenderTarget Screen { get; private set; } = new(1, 1);

    /// <summary>The texture object of <see cref="Screen"/>.</summary>
    public uint ScreenTexture => resources.HandleOf(Screen);

    public FrameStatistics LastFrame { get; private set; }

    /// <summary>How many meshes, textures and framebuffers the GPU holds.</summary>
    public int ObjectCount => resources.Count;

    /// <summary>How many shader programs are linked.</summary>
    public int ProgramCount => painter.ProgramCount;

    public void Draw(World world)
    {
        UploadWaiting(world.Quality.Profile);
        FitScreen(world);
        SortCameras(world);
        // With no camera, or a first one that clears neither to sky nor to a colour, the last
        // frame would show through, so the screen is blackened here.
        if (cameras is not [{ Clear: ClearMode.Sky or ClearMode.Color }, ..])
        {
            resources.Framebuffers[Screen].BindForScene();
            painter.Clear(Color.Black);
        }

        // Only a last camera that clears nothing but depth counts as cover. Each camera's pass is
        // given it, that camera's own included.
        var cover = cameras is [.., { Clear: ClearMode.DepthOnly } last] ? last : null;
        foreach (var camera in cameras)
            DrawCamera(camera, Screen, cover);
        // SortCameras inserts into whatever the list holds, so it must be left empty for the next
        // frame.
        cameras.Clear();
        // The glare reads the picture as a texture and the overlay draws into the resolved one, so
        // the samples are resolved before both. The UI comes after the glare and therefore casts
        // no glow.
        resources.Framebuffers[Screen].Resolve();
        if (world.Quality.Profile.Glare && world.Lighting.Relief is not null)
            glare.AddTo(Screen, world);

        world.Ui.Draw(overlay);
        DrawOverlay(world);
    }

    /// <summary>Leaves what has been drawn since the last shown frame out of the next <see cref="LastFrame"/>.</summary>
    public void RestartCount() => painter.Triangles = painter.DrawCalls = 0;

    public void Present(World world)
    {
        // Draw has emptied the overlay, so it now takes the GUI alone. The counts are read after
        // this last drawing, or they would miss it.
        world.Ui.DrawGui(overlay);
        DrawOverlay(world);
        LastFrame = new(painter.Triangles, painter.DrawCalls);
        RestartCount();
        Presented?.Invoke();
        // On every 60th frame, idle GPU objects are swept, and the tidying learns whether a
        // program was linked since the sweep before.
        if (++frames % FramesBetweenSweeps == 0)
        {
            FreeUnused();
            Memory.Tidy(compiled: painter.TakeLinked());
        }
    }

    public void Render(Camera camera, RenderTarget target)
    {
        DrawCamera(camera, target);
        resources.Framebuffers[target].Resolve();
    }

    public void Render(Camera camera, CubeMap target)
    {
        // The face is selected before its pass, and the six views differ only in direction, all
        // from the camera's own position.
        for (var face = 0; face < GpuTexture.CubeFaces; face++)
        {
            resources.Framebuffers[target].SelectFace(face);
            cameraPass.Draw(camera, View.OfCubeFace(camera, face), target);
        }
    }

    /// <summary>
    /// The screen's pixels keep their colours and become opaque. In other targets a partly
    /// transparent pixel is divided by its alpha: 51 gives the factor 255 / 51 = 5. Alpha 0 is left
    /// out, as it would divide by zero, and 255 needs no change.
    /// </summary>
    public Texture ReadBack(RenderTarget target)
    {
        var pixels = resources.Framebuffers[target].ReadPixels();

        // Blending over a transparent background has multiplied the colours by their alpha.
        foreach (ref var pixel in pixels.AsSpan())
            if (target == Screen)
                pixel = pixel with { A = byte.MaxValue };
            else if (pixel.A is > 0 and < byte.MaxValue)
                pixel = ((Color)pixel).Shaded((float)byte.MaxValue / pixel.A);
        return new(target.Name, target.Width, target.Height, pixels);
    }

    public void Release(Texture texture) => resources.Free(texture);

    /// <summary>Whether the GPU keeps a copy of the picture.</summary>
    public bool Holds(Texture texture) => resources.Holds(texture);

    public byte[] EncodePng(Texture picture) => Png.Encode(picture);

    /// <summary>
    /// Only queues the picture, which a thread without the OpenGL context may do too; the next Draw
    /// uploads it.
    /// </summary>
    public void UploadAhead(Texture picture) => ahead.Enqueue(picture);

    public void CopyScreenToWindow() => resources.Framebuffers[Screen].CopyToWindow();

    /// <summary>Frees the GPU's copies of what the garbage collector has taken, and of what has long been idle.</summary>
    public void FreeUnused() => resources.Sweep();

    void UploadWaiting(QualityProfile quality)
    {
        if (ahead.IsEmpty)
            return;
        resources.Begin(quality);
        while (ahead.TryDequeue(out var picture))
            resources.Bind(0, picture);
    }

    /// <summary>
    /// The cast keeps the fraction: 1920 / 1080 in whole numbers would give an aspect of 1.
    /// </summary>
    void DrawCamera(Camera camera, RenderTarget target, Camera? cover = null) =>
        cameraPass.Draw(camera, View.Of(camera, (float)target.Width / target.Height), target, cover);

    void FitScreen(World world)
    {
        var wanted = (world.Device.ScreenWidth, world.Device.ScreenHeight, world.Quality.Profile.Samples);
        if (wanted == (Screen.Width, Screen.Height, Screen.Samples))
            return;
        // A new size or sample count replaces the whole target, so a reference to the old Screen
        // goes stale and must be read anew after Draw.
        resources.Free(Screen);
        Screen = new(wanted.ScreenWidth, wanted.ScreenHeight, wanted.Samples);
    }

    /// <summary>By rising depth; among equals, the older first.</summary>
    void SortCameras(World world)
    {
        foreach (var camera in world.FindAll<Camera>())
        {
            if (!camera.Enabled)
                continue;
            // Searches from the back and stops at an equal depth, which keeps equals in the order
            // found. Depths 0, 2, 1 put the third camera at place 1, before the 2.
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    void DrawOverlay(World world)
    {
        if (overlay.Vertices.IsEmpty)
            return;

        // The eye sits at the middle of the screen, so overlay positions are pixels: at a width of
        // 1920, x = 0 lies 960 left of the eye and lands on the left edge.
        var half = new Vector2(Screen.Width, Screen.Height) / 2;
        var view = new View(new(half, 0), Quaternion.Identity, half.X, half.Y, -half.X, half.X, Parallel: true);
        var quality = world.Quality.Profile;
        resources.Begin(quality);
        resources.Framebuffers[Screen].BindResolved();
        painter.Begin(view, FrameUniforms.For(world, view, Screen.Height), ShaderUse.Plain, quality.Level);
        painter.Upload(overlay);
        foreach (var batch in overlay.Batches)
            painter.Draw(batch, depthTest: false);
        // Without this, Present would draw the UI's triangles a second time along with the GUI's.
        overlay.Clear();
    }
}
