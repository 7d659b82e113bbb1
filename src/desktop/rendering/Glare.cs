/*
 * Picks from the picture into the first half, shrinks that step by step, then adds each half to
 * the next larger one and the last to the picture. It needs a resolved picture, and changes it in
 * place.
 */
namespace Ringway.Desktop;

/// <summary>The soft glow round whatever is bright: the picture is halved again and again, and the halves are added back to it.</summary>
sealed class Glare(Painter painter, GpuResources resources)
{
    const int Halvings = 5;

    readonly RenderTarget[] halves = new RenderTarget[Halvings];
    readonly Material pick = Step(Blend.Opaque).Enable("PICK"), shrink = Step(Blend.Opaque), spread = Step(Blend.Additive).Enable("SPREAD");

    public void AddTo(RenderTarget picture, World world)
    {
        var view = new View(default, Quaternion.Identity, 1, 1, -1, 1, Parallel: true);
        var uniforms = FrameUniforms.For(world, view, picture.Height);
        for (var i = 0; i < Halvings; i++)
            halves[i] = resources.Fit(halves[i], picture.Width >> i + 1, picture.Height >> i + 1);

        Draw(pick, picture, halves[0]);
        for (var i = 1; i < Halvings; i++)
            Draw(shrink, halves[i - 1], halves[i]);
        // Smallest first, so that each half already holds the glow of all smaller ones when it is
        // added on.
        for (var i = Halvings - 1; i >= 0; i--)
            Draw(spread, halves[i], i > 0 ? halves[i - 1] : picture);

        void Draw(Material step, RenderTarget from, RenderTarget to)
        {
            resources.Framebuffers[to].BindResolved();
            // Begin also makes the painter forget its loaded material. Otherwise the second shrink
            // in a row would keep the first one's texture.
            painter.Begin(view, uniforms, ShaderUse.Plain, world.Quality.Profile.Level);
            step.Texture = from;
            painter.Draw(Shapes.UnitQuad, step, Matrix4x4.Identity);
        }
    }

    static Material Step(Blend blend) => new("Glare", "Glare") { Blend = blend, TwoSided = true, DepthTest = false };
}
