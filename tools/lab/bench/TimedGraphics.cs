/*
 * Stands between the game and another IGraphics and forwards each call to it. Draw, Present and
 * the cube-map Render each hold a Lap, which adds its elapsed time to Spent when disposed. Spent
 * only accumulates here: BenchRun clears it before each frame, then subtracts it from the frame's
 * time to get the game's share.
 */
using System.Diagnostics;

namespace Ringway.Lab;

/// <summary>Passes all drawing on, and adds up the time it takes.</summary>
sealed class TimedGraphics(IGraphics graphics) : IGraphics
{
    public TimeSpan Spent { get; set; }

    public void Draw(World world)
    {
        using var _ = new Lap(this);
        graphics.Draw(world);
    }

    public void Present(World world)
    {
        using var _ = new Lap(this);
        graphics.Present(world);
    }

    public void Render(Camera camera, CubeMap target)
    {
        using var _ = new Lap(this);
        graphics.Render(camera, target);
    }

    public void Render(Camera camera, RenderTarget target) => graphics.Render(camera, target);

    public Texture ReadBack(RenderTarget target) => graphics.ReadBack(target);

    public void Release(Texture texture) => graphics.Release(texture);

    public byte[] EncodePng(Texture picture) => graphics.EncodePng(picture);

    public void UploadAhead(Texture picture) => graphics.UploadAhead(picture);

    readonly struct Lap(TimedGraphics owner) : IDisposable
    {
        readonly long start = Stopwatch.GetTimestamp();

        /// <summary>
        /// Runs as the timed method is left, even by an exception, and updates the owner's shared
        /// total.
        /// </summary>
        public void Dispose() => owner.Spent += Stopwatch.GetElapsedTime(start);
    }
}
