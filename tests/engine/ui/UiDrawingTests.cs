/*
 * Checks what the UI puts into its draw list: the area covered, the number of batches, the texture
 * pages used and the memory allocated. The tests build boxes under Screen and call Drawn, which
 * gathers a fresh list. Two canvas units make one pixel, so a box of 200 units is expected to
 * cover 100 pixels.
 */
using System.Runtime.CompilerServices;

namespace Ringway.Engine.Tests;

public class UiDrawingTests : UiBench
{
    [Theory]
    [InlineData(MaskShape.Rectangle, 1, 100 * 100)]
    [InlineData(MaskShape.Rectangle, -1, 100 * 100)]
    [InlineData(MaskShape.Circle, 1, 50 * 50 * MathF.PI)]
    public void A_mask_cuts_a_large_turned_picture_to_its_own_shape(MaskShape shape, float mirror, float area)
    {
        var mask = Box(Screen, 0, 0, 200, 200).Add(new Mask { Shape = shape }).Node;
        // Mirroring reverses the order of the mask's corners, and the cut must still keep the
        // inside and not the outside.
        mask.LocalScale = new(mirror, 1, 1);
        Box(mask, 30, 0, 900, 900).Add<Image>().Node.LocalEulerAngles = new(0, 0, 25);
        // This picture of 10 × 10 pixels lies outside the mask and is no child of it, so it must
        // arrive whole; its area is taken off below.
        Box(Screen, 600, 0, 20, 20).Add<Image>();
        // The lower bound is looser because a circle made of straight edges covers slightly less
        // than a true one.
        Assert.InRange(AreaOf(Drawn()) - 10 * 10, area * 0.99f, area * 1.001f);
    }

    [Fact]
    public void Sprites_are_painted_once_at_screen_size_and_a_steady_frame_is_one_batch_that_allocates_nothing()
    {
        List<(int, int)> painted = [];
        var sprite = new Sprite("Tile", new(60, 40), (width, height) =>
        {
            painted.Add((width, height));
            return new Color32[width * height];
        })
        { Border = 10 };
        var panel = Box(Screen, 0, 0, 800, 400).Add(new Image { Sprite = sprite }).Node;
        panel.Add(new Mask { Shape = MaskShape.Circle });
        Box(panel, 0, 0, 900, 80).Add(new Text { Value = "Gate 22, left", OutlineWidth = 2 });
        Box(panel, 0, 0, 900, 80).Add<Image>();
        // The first draw does the painting, and the second fills the list that is cleared and used
        // again below, so its buffers have already grown when counting starts.
        Drawn();
        var list = Drawn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Clear();
        World.Ui.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Batches.Length);
        // 60 × 40 units are 30 × 20 pixels; neither the larger panel nor the repeated draws may
        // cause another painting.
        Assert.Equal([(30, 20)], painted);
    }

    [Fact]
    public void What_follows_a_picture_on_the_newest_atlas_page_is_copied_there_and_joins_its_batch()
    {
        // A block, a line of text and a picture go on the first page, and four large pictures fill it and the next.
        var reused = Picture(80);
        Box(Screen, 0, 0, 10, 10).Add<Image>();
        Box(Screen, 0, 0, 900, 80).Add(new Text { Value = "Gate 22" });
        Box(Screen, 0, 0, 80, 80).Add(new Image { Sprite = reused });
        for (var i = 0; i < 4; i++)
            Box(Screen, 0, 0, 1000, 1000).Add(new Image { Sprite = Picture(1000) });

        // This small picture goes on the newest page. The block, the text and the picture after it
        // already have places on the first page, and drawing them from there would start a new
        // batch.
        Box(Screen, 0, 0, 40, 40).Add(new Image { Sprite = Picture(40) });
        Box(Screen, 0, 0, 10, 10).Add<Image>();
        Box(Screen, 0, 0, 900, 80).Add(new Text { Value = "Gate 22" });
        Box(Screen, 0, 0, 80, 80).Add(new Image { Sprite = reused });
        var list = Drawn();
        Assert.Equal(2, list.Batches.Length);
        Assert.Equal(list.Vertices.ToArray().Select(vertex => vertex.Position), Drawn().Vertices.ToArray().Select(vertex => vertex.Position));

        static Sprite Picture(float size) => new("Picture", new(size), (width, height) => new Color32[width * height]);
    }

    [Fact]
    public void A_new_scene_paints_on_pages_of_its_own_and_the_last_scene_s_pages_are_let_go()
    {
        Screen.KeepAcrossLoads();
        Box(Screen, 0, 0, 900, 80).Add(new Text { Value = "Gate 22" });
        var lastPage = PageOfFirstBatch();
        World.Scenes.Add(new("next", _ => { }));
        World.Scenes.Open("next");

        // The text was kept across the load, so it must be painted again on a new page before the
        // old one can go.
        Assert.Equal(1, Drawn().Batches.Length);
        GC.Collect();
        Assert.False(lastPage.TryGetTarget(out _));

        // Without inlining, the strong reference to the texture ends with this call; left in the
        // test's own frame, it could keep the page alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference<Texture> PageOfFirstBatch() => new(Drawn().Batches[0].Texture!);
    }

    [Fact]
    public void A_real_time_fade_runs_while_the_game_is_paused_and_a_clear_picture_draws_nothing()
    {
        var image = Box(Screen, 0, 0, 100, 100).Add(new Image { FillAmount = 0.5f });
        World.Time.Scale = 0;
        image.CrossFadeAlpha(0, seconds: 1, realTime: true);
        Step(30);
        // 30 frames of 1/60 s are half of the fade, so the alpha is about half of 255.
        Assert.InRange(Drawn().Vertices[0].Color.A, 126, 129);
        Assert.Equal(25 * 50, AreaOf(Drawn()), 0.1f);
        // Together 61 frames, one more than the fade needs, so that rounding cannot leave it
        // unfinished.
        Step(31);
        Assert.Equal(0, Drawn().Vertices.Length);
    }

    [Fact]
    public void A_nested_canvas_is_still_drawn_while_the_outer_one_is_disabled()
    {
        Box(Screen, 0, 0, 400, 400).Add<Image>();
        Box(Box(Screen, 0, 0, 0, 0).Add<Canvas>().Node, 0, 0, 20, 20).Add<Image>();
        Screen.Require<Canvas>().Enabled = false;
        // Only the nested 20 units count; the outer canvas's picture would add 200 × 200 pixels.
        Assert.Equal(10 * 10, AreaOf(Drawn()), 0.1f);
    }

    /// <summary>
    /// Takes each three vertices in a row as a triangle and adds half the length of its cross
    /// product, so winding does not matter and overlapping pictures count twice.
    /// </summary>
    static float AreaOf(DrawList list) => list.Vertices.ToArray().Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2);
}
