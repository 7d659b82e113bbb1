/*
 * Puts a few flat walls, or a whole flight, before one camera and checks the pixels that the
 * renderer returns. The world lives in the game driver and the renderer in the studio, so a test
 * can dispose the studio, make another with different driver limits or extra shaders, and draw the
 * same world again. Most checks go through Middle, which captures a new frame on each call, so
 * counters read after it in the same tuple already include that frame. Dispose lets go of
 * whichever studio is current.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ringway.Desktop.Tests;

/// <summary>Small scenes through the real renderer, judged by their pixels. The camera stands at the origin and looks north.</summary>
public sealed class RendererTests : IDisposable
{
    const int Size = 64;
    static readonly Color32 Red = Color.Red, Green = Color.Green, Blue = Color.Blue, Black = Color.Black;

    readonly GameDriver game = new();
    /// <summary>
    /// The far plane lies 500,000 times as far as the near one, a hard range for a depth buffer and
    /// the one the first test relies on.
    /// </summary>
    readonly Camera camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.Color, Near = 0.1f, Far = 50_000 });
    /// <summary>
    /// Not readonly, because tests swap it. The old one is disposed first, and Dispose then frees
    /// the replacement.
    /// </summary>
    Studio studio = new();

    public void Dispose()
    {
        studio.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// At 45,000 the surfaces may be 0.05 apart with clip control but need 5 without it, because
    /// depth is much coarser there. Close to the camera 0.001 is enough either way.
    /// </summary>
    [Theory]
    [InlineData(true, 0.15f, 0.001f)]
    [InlineData(true, 45_000, 0.05f)]
    [InlineData(false, 0.15f, 0.001f)]
    [InlineData(false, 45_000, 5)]
    public void The_nearer_of_two_close_surfaces_wins_from_the_cockpit_to_the_horizon(bool clipControl, float distance, float gap)
    {
        studio.Dispose();
        studio = new(limit: driver => driver with { ClipControl = clipControl });
        camera.Clear = ClearMode.Sky;
        Wall(Green, distance);
        // The higher order draws the farther wall last, so only the depth test can keep it from
        // covering the green one.
        Wall(Red, distance + gap).Material!.Order = 1;
        Assert.All(studio.Capture(game, Size, Size).Pixels, pixel => Assert.Equal(Green, pixel));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_screen_hides_the_far_behind_the_near_after_a_resize_too(int quality)
    {
        game.World.Quality.Level = quality;
        Wall(Green, 1);
        Wall(Red, 2).Material!.Order = 1;
        // Shrinks, keeps and then grows the picture, so a depth buffer left at an old size would
        // show up in one of the four captures.
        foreach (var size in new[] { Size, Size / 2, Size / 2, Size })
            Assert.All(studio.Capture(game, size, size).Pixels, pixel => Assert.Equal(Green, pixel));
    }

    [Theory]
    [InlineData(3, 17)]
    [InlineData(5, 23)]
    public void A_flight_looks_the_same_without_the_software_short_cuts_and_without_clip_control(int quality, float hour)
    {
        game.World.Quality.Level = quality;
        // Stopping time after eight seconds of flight keeps the world the same for the two
        // renderers compared below.
        game.SetWeather(hour, clouds: 2).StartFlight().Run(8).World.Time.Scale = 0;
        game.Step(3);
        var usual = studio.Capture(game, 320, 180).Pixels;

        studio.Dispose();
        studio = new(limit: driver => driver with { Renderer = "A graphics card", ClipControl = false, MostAnisotropy = 1 });
        // Counts pixels whose green differs by more than 12 of 255. Of 57,600 pixels at most 576
        // may do so, which leaves room for small differences in filtering.
        var differing = studio.Capture(game, 320, 180).Pixels.Zip(usual).Count(pair => Math.Abs(pair.First.G - pair.Second.G) > 12);
        Assert.InRange(differing, 0, usual.Length / 100);
        // Two blank pictures would also agree, so the view must hold at least 1000 different
        // colours.
        Assert.InRange(usual.Distinct().Count(), 1000, usual.Length);
    }

    [Fact]
    public void A_storm_lets_the_days_programs_go_and_the_day_is_drawn_as_a_fresh_renderer_draws_it()
    {
        game.World.Quality.Level = 3;
        game.SetWeather(12, clouds: 2).StartFlight().Run(8).World.Time.Scale = 0;
        game.Step(3);
        studio.Capture(game, 320, 180);
        var dayPrograms = studio.Graphics.ProgramCount;

        // The same world in another light needs about as many programs: the storm's own, not the day's as well.
        var weather = game.Find<SkyWeather>();
        // Keeps the day's settings to restore them exactly, since the last comparison is pixel for
        // pixel.
        var (coverage, atmosphere) = (weather.Coverage, weather.Atmosphere);
        (weather.Coverage, weather.Atmosphere) = (CloudCoverage.Overcast, Atmosphere.Storm);
        game.Step(3);
        studio.Capture(game, 320, 180);
        // If the day took 20 programs, the storm may hold up to 30. Keeping both sets would come
        // to about 40 and fail.
        Assert.InRange(studio.Graphics.ProgramCount, 1, dayPrograms * 3 / 2);

        (weather.Coverage, weather.Atmosphere) = (coverage, atmosphere);
        game.Step(3);
        var again = studio.Capture(game, 320, 180).Pixels;
        Assert.InRange(studio.Graphics.ProgramCount, 1, dayPrograms);

        studio.Dispose();
        studio = new();
        // A renderer that has been through the storm and one with no past must agree on every
        // pixel, so nothing of the storm may linger.
        Assert.Equal(studio.Capture(game, 320, 180).Pixels, again);
    }

    [Fact]
    public void A_shader_that_never_reads_the_dark_keeps_one_program_by_day_by_night_and_for_the_interface()
    {
        studio.Dispose();
        // Only this shader reads uNight. At night 1 it multiplies by 0.5, which takes green from
        // 255 to 127.5, hence the 127 or 128 expected below.
        var dusk = "#include \"Include/Flat.glsl\"\n#ifdef FRAGMENT\nvec4 present(vec4 color) { return color * (1.0 - 0.5 * uNight); }\n#endif\n"u8;
        // The overlay supplies the shader's source from memory, next to the game's own resource
        // files.
        studio = new(new(ResourceFiles.Locate().Root) { Overlay = new Dictionary<string, byte[]> { ["Shaders/Dusk.glsl"] = dusk.ToArray() } });
        // The green wall hides this one, which is there so that a textured material takes part in
        // the program count.
        Wall(Red, 2).Material!.Texture = new("White", 1, 1, [Color.White]);
        Wall(Green, 1).Material!.Shader = "Dusk";
        new SceneObject("Tools").Add(new GuiButton());

        // The textured wall and the interface share the plain shader's program; only the other one is drawn apart by night.
        Assert.Equal((Green, 2), (Middle(), studio.Graphics.ProgramCount));
        game.World.Lighting.Night = 1;
        Assert.True(Middle() is { R: 0, G: 127 or 128, B: 0 });
        Assert.Equal(2, studio.Graphics.ProgramCount);
        game.World.Lighting.Night = 0;
        // The count is still 2 after day, night and day again, so the night form of the other
        // program did not stay beside its day form.
        Assert.Equal((Green, 2), (Middle(), studio.Graphics.ProgramCount));
    }

    [Fact]
    public void Blended_surfaces_are_drawn_from_far_to_near_and_hidden_by_opaque_ones()
    {
        // The near wall is added first, so drawing in order of creation would let the opaque green
        // cover it. From far to near, half red over green gives 127.5 of each.
        Wall(Color.Red with { A = 0.5f }, 1).Material!.Blend = Blend.Alpha;
        Wall(Green, 2).Material!.Blend = Blend.Alpha;
        Assert.True(Middle() is { R: 127 or 128, G: 127 or 128, B: 0 });

        Wall(Blue, 0.5f);
        Assert.Equal(Blue, Middle());
    }

    [Fact]
    public void A_later_camera_draws_its_own_layer_over_an_earlier_one()
    {
        // Its greater depth makes this camera draw second. It clears only the depth buffer, so the
        // first camera's colours stay wherever it draws nothing.
        var overlay = camera.Node.Add(new Camera { Clear = ClearMode.DepthOnly, Depth = 1, CullingMask = Layers.Mask(1) });
        camera.CullingMask = ~overlay.CullingMask;
        Wall(Red, 1);
        // Stands far behind the red wall, so it can show in the middle only because depth was
        // cleared between the two cameras.
        var panel = Wall(Green, 100).Node;
        panel.Layer = 1;
        Assert.Equal(Green, Middle());

        // A camera between them that clears the depth buffer draws nothing where the layer on top will stand.
        camera.Node.Add(new Camera { Clear = ClearMode.DepthOnly, Depth = 0.5f, CullingMask = Layers.Mask(2) });
        camera.CullingMask &= ~Layers.Mask(2);
        Wall(Red, 50).Node.Layer = 2;
        Assert.Equal(Green, Middle());

        // Half-transparent blue on the top layer must blend with the red drawn by the cameras
        // before it, giving roughly 127 red and 128 blue. The green panel is hidden so that it
        // adds nothing.
        var glass = Wall(Blue with { A = 128 }, 100);
        (glass.Node.Layer, glass.Material!.Blend, panel.Shown) = (1, Blend.Alpha, false);
        Assert.True(Middle() is { R: > 120, G: 0, B: > 120 });

        // Now the overlay draws first, and the main camera's colour clear wipes its picture away.
        overlay.Depth = -1;
        Assert.Equal(Red, Middle());
    }

    [Fact]
    public void Only_what_faces_the_camera_within_view_and_detail_range_is_drawn()
    {
        var wall = Wall(Green, 100);
        wall.MaxDistance = 150;
        // This and the next three red walls are nearer than the green one, and each fails one
        // test: too close for its minimum distance, quality too low, behind the camera, and out of
        // view to the side. One draw call proves that they are skipped and not merely covered.
        Wall(Red, 50).MinDistance = 200;
        Wall(Red, 50).MinQuality = 4;
        Wall(Red, -50);
        Wall(Red, 50).Node.Position = new(500, 0, 50);
        Assert.Equal((Green, 1), (Middle(), studio.Graphics.LastFrame.DrawCalls));

        // A negative scale reverses the winding of the triangles, which must not be taken for the
        // wall's back.
        wall.Node.LocalScale *= new Vector3(-1, 1, 1);
        Assert.Equal(Green, Middle());
        // Half a turn shows the back, which is left out until the material is two-sided.
        wall.Node.EulerAngles = new(0, 180, 0);
        Assert.Equal(Black, Middle());

        wall.Material!.TwoSided = true;
        Assert.Equal(Green, Middle());
        // The wall stands at 100 with a range of 150, so it vanishes only if the lowest quality
        // shortens that range to less than 100.
        game.World.Quality.Level = 0;
        Assert.Equal(Black, Middle());
    }

    [Fact]
    public void A_property_that_a_material_leaves_unset_is_not_inherited_from_the_last_draw()
    {
        var halves = new Texture("Halves", 2, 1, [Red, Green]) { MipMaps = false };
        // Zero tiling makes every point read the picture at 0.25 across, the centre of its red
        // half.
        Wall(Color.White, 1).Material!.Set("_Tiling", Vector2.Zero).Set("_Offset", new Vector2(0.25f, 0)).Texture = halves;
        Assert.Equal(Red, Middle());

        // Tiling is left unset here, so the middle reads 0.5 + 0.25 = 0.75, the centre of the
        // green half. A zero carried over from the first wall would give 0.25 and red. The order
        // makes this wall draw second.
        Wall(Color.White, 0.5f).Material = new Material("Plain", "Sprite") { Texture = halves, Color = Color.White, Order = 1 }
            .Set("_Offset", new Vector2(0.25f, 0));
        Assert.InRange(Middle().G, 240, 255);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_changes_after_it_was_drawn_shows_its_new_pixels_from_then_on(bool mipMaps)
    {
        var picture = new Texture("Changing", 2, 2, [Red, Red, Red, Red]) { MipMaps = mipMaps };
        Wall(Color.White, 1).Material!.Texture = picture;
        Assert.Equal(Red, Middle());

        Array.Fill(picture.Pixels, Green);
        // The pixels were changed in place, in the same array, so the texture has to be told about
        // it.
        picture.MarkChanged();
        Assert.Equal((Green, Green), (Middle(), Middle()));
        Array.Fill(picture.Pixels, Blue);
        picture.MarkChanged();
        Assert.Equal(Blue, Middle());
    }

    [Fact]
    public void A_picture_that_the_renderer_let_go_is_painted_again_ahead_of_its_next_draw()
    {
        var paints = 0;
        // The painter counts its calls, which shows when pixels are made anew and when those at
        // hand are used.
        var picture = new Texture("Let go", 1, 1, () => { paints++; return [Green]; }) { DrawnOnly = true };
        Wall(Color.White, 1).Material!.Texture = picture;
        Assert.Equal(Green, Middle());

        studio.Graphics.Release(picture);
        Assert.False(studio.Graphics.Holds(picture));
        picture.Prepare();
        // Prepare did the painting, so the draw after it must leave the count at 2.
        Assert.Equal(2, paints);
        Assert.Equal(Green, Middle());
        Assert.Equal(2, paints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_put_on_a_drawn_atlas_page_joins_the_ones_there_and_a_fresh_renderer_paints_the_same_page(bool copiesImages)
    {
        studio.Dispose();
        studio = new(limit: driver => driver with { CopiesImages = copiesImages });
        var paints = 0;
        var screen = new SceneObject("Screen").Add<Canvas>().Node;
        Half(-1, Red);
        Assert.Equal((Red, Black), Sides());

        // The renderer is sent the new picture alone where it can copy the old page; else the whole page is painted anew.
        Half(1, Green);
        var both = studio.Capture(game, Size, Size).Pixels;
        // The count runs on through the whole test. With copying, the second picture adds a single
        // paint to the first one's.
        Assert.Equal(((Red, Green), copiesImages ? 2 : 4), (Sides(), paints));

        studio.Dispose();
        studio = new();
        Assert.Equal(both, studio.Capture(game, Size, Size).Pixels);
        // A fresh renderer has no page yet and paints both pictures, which adds two in either
        // case: 2 becomes 4, and 4 becomes 6.
        Assert.Equal(copiesImages ? 4 : 6, paints);

        void Half(int side, Color32 color)
        {
            var sprite = new Sprite("Half", new(Size / 2, Size), (width, height) =>
            {
                paints++;
                return Enumerable.Repeat(color, width * height).ToArray();
            });
            var half = new SceneObject("Half", screen).Add(new UiRect { SizeDelta = new(Size / 2, Size) });
            // Each half is 32 wide and its centre moves 16 to one side, so together they cover
            // columns 0 to 31 and 32 to 63 without overlapping.
            half.AnchoredPosition = new(side * Size / 4, 0);
            half.Node.Add(new Image { Sprite = sprite });
        }

        (Color32, Color32) Sides()
        {
            var pixels = studio.Capture(game, Size, Size).Pixels;
            // Reads the middle row at columns 16 and 48, the centre of each half.
            return (pixels[Size * Size / 2 + Size / 4], pixels[Size * Size / 2 + Size * 3 / 4]);
        }
    }

    [Fact]
    public void A_picture_let_go_is_painted_again_ahead_on_a_thread_of_its_own_rather_than_a_pooled_one()
    {
        // The painter may run on another thread, so its records go through a collection that is
        // safe to share and can be waited on.
        var painters = new BlockingCollection<(int Id, bool Pooled)>();
        var picture = new Texture("Ahead again", 1, 1, () =>
        {
            painters.Add((Environment.CurrentManagedThreadId, Thread.CurrentThread.IsThreadPoolThread));
            return [Green];
        })
        { DrawnOnly = true };
        Wall(Color.White, 1).Material!.Texture = picture;
        Assert.Equal(Green, Middle());

        studio.Graphics.Release(picture);
        picture.PrepareAhead();
        // The first paint came from the draw above, on the test's own thread. Taking it out leaves
        // only the one made ahead.
        Assert.Equal(Environment.CurrentManagedThreadId, painters.Take().Id);
        // Waits for the other thread, but for ten seconds at most, so a paint that never comes
        // fails the test instead of hanging it.
        Assert.True(painters.TryTake(out var painter, TimeSpan.FromSeconds(10)));
        Assert.False(painter.Pooled || painter.Id == Environment.CurrentManagedThreadId);
        Assert.Equal(Green, Middle());
        // The last draw used the pixels made ahead; painting again would have left another record.
        Assert.Empty(painters);
    }

    [Fact]
    public void A_picture_handed_over_ahead_goes_into_the_renderer_with_the_next_frame_though_nothing_draws_it_yet()
    {
        var paints = 0;
        var picture = new Texture("Ahead", 1, 1, () => { paints++; return [Green]; }) { DrawnOnly = true };
        // Handing the picture over does not upload it at once. The renderer holds it only after
        // the next frame, even though that frame shows nothing but the black background.
        picture.PrepareFor(studio.Graphics);
        Assert.False(studio.Graphics.Holds(picture));
        Assert.Equal(Black, Middle());
        Assert.True(studio.Graphics.Holds(picture));

        Wall(Color.White, 1).Material!.Texture = picture;
        Assert.Equal(Green, Middle());
        Assert.Equal(1, paints);
    }

    [Fact]
    public void At_high_quality_a_roof_shades_the_ground_and_the_ground_does_not_shade_itself()
    {
        (camera.Node.Position, camera.Node.EulerAngles) = (new(0, 2, 0), new(90, 0, 0));
        // Slab and camera are turned by the same angles, so the slab lies flat and shows the
        // camera its front, as a wall does to the unturned camera.
        Slab(Vector3.Zero);
        // Taken before the quality is raised, as the brightness to compare the shadowed pictures
        // with.
        var sunlit = Middle().G;

        game.World.Quality.Level = 5;
        // A surface that wrongly shaded itself would be darker than this margin of 2 allows.
        Assert.InRange(Middle().G, sunlit - 2, sunlit + 2);
        // The light direction points towards the light, so a slab moved 10 along it stands between
        // the light and the ground in the middle of the view.
        Slab(game.World.Lighting.LightDirection * 10);
        Assert.InRange(Middle().G, 1, sunlit * 0.75);

        static void Slab(Vector3 place) => new SceneObject("Slab") { Position = place, EulerAngles = new(90, 0, 0), LocalScale = new(6) }
            .Add(new MeshRenderer
            {
                Mesh = Shapes.UnitQuad,
                Material = new("Grey", "Lit") { Color = Color.White.Shaded(0.5f) },
                CastsShadows = true,
            });
    }

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(4, 0, true)]
    [InlineData(4, 5000, false)]
    public void At_high_quality_a_hill_shades_the_ground_behind_it_wherever_the_ground_has_moved(int quality, float movedEast, bool shaded)
    {
        (game.World.Quality.Level, game.World.Lighting.LightDirection) = (quality, Vector3.Normalize(new(0, 0.3f, -1)));
        // The material is replaced because the flat one ignores light. This grey wall, 10 to the
        // north, is where the hill's shadow should fall.
        Wall(Black, 10).Material = new("Grey", "Lit") { Color = Color.White.Shaded(0.5f) };
        var sunlit = Middle().G;

        // The hill is 600 high and its near edge lies at z = -500. The light comes from the south
        // and climbs 0.3 for each unit, so its ray to the wall is only 510 * 0.3 = 153 high at
        // that edge and is blocked. With the ground moved 5000 east, the hill no longer stands in
        // its way.
        new SceneObject("Ground") { Position = new(movedEast, 0, 0) }
            .Add(new GroundRelief { Map = GroundRelief.MapOf(point => Vector2.Distance(point, new(0, -900)) < 400 ? 600 : 0) });
        Assert.Equal(shaded, Middle().G < 0.75 * sunlit);
    }

    [Fact]
    public void A_mirror_shows_what_the_cube_map_saw_in_that_direction()
    {
        game.World.Quality.Level = 4;
        var behindAndAbove = Wall(Red, -10);
        behindAndAbove.Node.Position = new(4, 4, -10);
        behindAndAbove.Node.LocalScale = new(5);
        // From the origin this wall shows its back, which would otherwise not be drawn into the
        // cube map.
        behindAndAbove.Material!.TwoSided = true;
        // Fills the cube map before the mirror exists, so the mirror does not appear in its own
        // reflection.
        studio.Graphics.Render(camera, game.World.Lighting.Reflection = new(32));

        var mirror = Wall(Black, 1);
        mirror.Material = new Material("Mirror", "Lit").Set("_Gloss", 1).Set("_Reflection", 1);
        var pixels = studio.Capture(game, Size, Size).Pixels;
        // Rows count from the bottom, so this is the upper right of the mirror, which reflects
        // what is behind, above and to the right. The upper left must not be red, which would
        // expose a cube map with its sides swapped.
        Assert.True(pixels[54 * Size + 54] is { R: > 200, G: < 90 });
        Assert.True(pixels[54 * Size + 10].R < 90);
    }

    [Fact]
    public void A_target_keeps_a_transparent_background_and_its_PNG_is_the_right_way_up()
    {
        camera.Background = Color.Clear;
        // The wall is 4 high with its centre at y = 2, so it runs from 0 to 4 and fills just the
        // upper half of the view.
        var wall = Wall(Color.Red with { A = 0.5f }, 1);
        (wall.Node.Position, wall.Material!.Blend) = (new(0, 2, 1), Blend.Alpha);
        var target = new RenderTarget(Size, Size / 2, samples: 8);
        studio.Graphics.Render(camera, target);

        using var png = SKBitmap.Decode(studio.Graphics.EncodePng(studio.Graphics.ReadBack(target)));
        // The decoded PNG counts rows from the top, so row 30 of 32 is near the bottom and must be
        // transparent, while row 1 shows the wall. Its red stays full at half alpha, not darkened
        // by the clear background.
        Assert.Equal((Size, Size / 2, 0), (png.Width, png.Height, png.GetPixel(5, 30).Alpha));
        Assert.True(png.GetPixel(5, 1) is { Red: > 250, Alpha: 127 or 128 });
    }

    [Theory]
    [InlineData("Nowhere", "Shaders/Nowhere.glsl")]
    [InlineData("Broken", "nothing")]
    public void A_missing_or_broken_shader_is_reported_once_by_name_and_the_rest_is_drawn(string shader, string reason)
    {
        studio.Dispose();
        // The vertex half is valid, but the fragment half uses an undeclared name, so compiling
        // fails and the message should contain "nothing".
        var broken = "#ifdef VERTEX\nvoid main() { gl_Position = vec4(1.0); }\n#else\nout vec4 colour;\nvoid main() { colour = nothing; }\n#endif\n"u8;
        studio = new(new(ResourceFiles.Locate().Root) { Overlay = new Dictionary<string, byte[]> { ["Shaders/Broken.glsl"] = broken.ToArray() } });

        Wall(Red, 1).Material!.Shader = shader;
        Wall(Green, 2);
        // The faulty wall is the nearer one and would hide the green if drawn. Two captures give
        // the error a chance to be reported twice, which Single below rules out.
        Assert.Equal((Green, Green), (Middle(), Middle()));
        var error = Assert.Single(game.TakeErrors());
        Assert.Contains($"'{shader}'", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Triangles_made_for_each_picture_keep_their_own_corners_where_two_of_them_meet()
    {
        var corners = new SceneObject("Corners").Add(new Corners(list => list.Billboard(new(0, 0, 1), new(2, 0, 0), new(0, 2, 0), Blue)));
        Assert.Equal((Blue, Blue), Sides());

        // The second triangle has two corners where the first has its own, but not their colour.
        corners.Shape = list =>
        {
            // Both triangles use these two corners as their common diagonal. Joining corners by
            // position alone would give one triangle the other's colour.
            var (lowLeft, topRight) = (new Vector3(-2, -2, 1), new Vector3(2, 2, 1));
            list.Triangle(new(lowLeft, default, Red), new(new(-2, 2, 1), default, Red), new(topRight, default, Red));
            list.Triangle(new(lowLeft, default, Green), new(topRight, default, Green), new(new(2, -2, 1), default, Green));
        };
        Assert.Equal((Red, Green), Sides());

        (Color32, Color32) Sides()
        {
            var pixels = studio.Capture(game, Size, Size).Pixels;
            // Reads the middle row at columns 8 and 56, well to either side of the diagonal.
            return (pixels[Size * Size / 2 + Size / 8], pixels[Size * Size / 2 + Size * 7 / 8]);
        }
    }

    [Fact]
    public void A_mesh_that_is_only_drawn_is_built_once_for_each_renderer_that_draws_it()
    {
        var builds = 0;
        var wall = Wall(Green, 1);
        wall.Mesh = new("Drawn only", () =>
        {
            builds++;
            return Shapes.UnitQuad.Data;
        })
        { DrawnOnly = true };
        // Tuple items are evaluated from left to right, so the count is read after both captures
        // and shows that the second one built nothing.
        Assert.Equal((Green, Green, 1), (Middle(), Middle(), builds));
        wall.Mesh.Prepare();
        Assert.Equal(1, builds);

        studio.Dispose();
        studio = new();
        // The new renderer has no copy of the mesh and must ask for its data once more.
        Assert.Equal((Green, Green, 2), (Middle(), Middle(), builds));
    }

    [Fact]
    public void Meshes_and_textures_leave_the_GPU_once_nothing_holds_them()
    {
        Wall(Green, 5);
        Middle();
        var before = studio.Graphics.ObjectCount;

        DrawAndDestroy();
        // The extra two are the mesh and the texture made for the red wall alone. Destroying the
        // wall does not free them by itself.
        Assert.Equal(before + 2, studio.Graphics.ObjectCount);
        Middle();
        GC.Collect();
        studio.Graphics.FreeUnused();
        Assert.Equal(before, studio.Graphics.ObjectCount);

        // Keeping this a real call leaves its locals in a stack frame that is gone by the time of
        // the collection. Inlined, they could keep the mesh and texture reachable.
        [MethodImpl(MethodImplOptions.NoInlining)]
        void DrawAndDestroy()
        {
            var wall = Wall(Red, 1);
            (wall.Mesh, wall.Material!.Texture) = (new("Own", Shapes.UnitQuad.Data), new("Own", 1, 1, [Red]));
            Middle();
            wall.Node.DestroyNow();
        }
    }

    /// <summary>A flat colour that fills the view at that distance.</summary>
    static MeshRenderer Wall(Color color, float distance) =>
        new SceneObject("Wall") { Position = new(0, 0, distance), LocalScale = new(4 * Math.Abs(distance)) }
            .Add(new MeshRenderer { Mesh = Shapes.UnitQuad, Material = new("Flat", "Sprite") { Color = color } });

    /// <summary>
    /// With Size 64 the index is 65 * 64 / 2 = 2080 = 32 * 64 + 32, which is row 32, column 32.
    /// </summary>
    Color32 Middle() => studio.Capture(game, Size, Size).Pixels[(Size + 1) * Size / 2];

    sealed class GuiButton : Component
    {
        protected override void OnGui() => World.Ui.Gui.Button(new(0, 0, 8, 8), "");
    }

    /// <summary>
    /// Calls Shape for each picture, so a test can change the triangles between two captures
    /// without making a new object.
    /// </summary>
    sealed class Corners(Action<DrawList> draw) : DynamicRenderer
    {
        public Action<DrawList> Shape { get; set; } = draw;

        public override void Draw(DrawList list, Camera camera) => Shape(list);
    }
}
