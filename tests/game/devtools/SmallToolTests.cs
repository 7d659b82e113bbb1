/*
 * Checks the small developer tools: the picture resizer, the keypad, mouse and arrow cameras, the
 * waypoint follower, the cube and the selection markers. The test class is created anew for each
 * case, so each gets a fresh GameDriver, which Dispose ends. Tools are either added to a bare
 * object or found in an opened scene, then driven by keys, pointer moves or clicks before their
 * result is read.
 */
using static Ringway.Game.ScreenShotTool;

namespace Ringway.Game.Tests;

public sealed class SmallToolTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Nearest rounds halves to the even index: at length 10 the source positions go up by 0.5, so
    /// 1.5 and 2.5 both pick pixel 2, value 40. Bilinear reads 10 at position 0.5 and holds the
    /// last pixel at 4.5, giving 80 twice.
    /// </summary>
    [Theory]
    [InlineData(ImageFilterMode.Nearest, 2, new byte[] { 0, 40 })]
    [InlineData(ImageFilterMode.Nearest, 10, new byte[] { 0, 0, 20, 40, 40, 40, 60, 80, 80, 80 })]
    [InlineData(ImageFilterMode.Bilinear, 10, new byte[] { 0, 10, 20, 30, 40, 50, 60, 70, 80, 80 })]
    [InlineData(ImageFilterMode.Average, 2, new byte[] { 10, 40 })]
    public void A_ramp_is_resized_alike_across_and_up(ImageFilterMode mode, int length, byte[] expected)
    {
        Color32[] ramp = [.. Enumerable.Range(0, 5).Select(i => new Color32((byte)(20 * i), 0, 0))];
        Assert.Equal(expected, ResizeTexture(new("Row", 5, 1, ramp), mode, length, 1).Pixels.Select(pixel => pixel.R));
        // The same ramp stands upright here, so both axes must round alike.
        Assert.Equal(expected, ResizeTexture(new("Column", 1, 5, ramp), mode, 1, length).Pixels.Select(pixel => pixel.R));
    }

    [Theory]
    [InlineData(42, 0, 0, Key.Keypad0, Key.Keypad8)]
    [InlineData(0, 0, 0, Key.Keypad8, Key.Keypad2)]
    [InlineData(0, 10, 10, Key.Keypad4, Key.Keypad9)]
    [InlineData(0, -10, -10, Key.Keypad6, Key.Keypad3)]
    public void The_keypad_flies_a_camera_along_its_own_axes(float x, float y, float z, Key first, Key second)
    {
        // At yaw 90 the camera's forward is world x and its left is world +z. Key 4 for a second
        // therefore gives 10 on z, and 8 with 2 cancels out.
        var facingEast = new SceneObject("Camera") { EulerAngles = new(0, 90, 0) }.Add<FilmationCamera>().Node;
        game.Feed.Press(first);
        game.Feed.Press(second);
        game.Run(1);
        Assert.InRange(Vector3.Distance(new(x, y, z), facingEast.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(CameraTest.RotationAxes.MouseXAndY, 300, 30)]
    [InlineData(CameraTest.RotationAxes.MouseX, 0, 30)]
    [InlineData(CameraTest.RotationAxes.MouseY, 300, 0)]
    public void Clicks_switch_mouse_look_whose_pitch_is_limited(CameraTest.RotationAxes axes, float pitch, float yaw)
    {
        var camera = new SceneObject("Camera").Add(new CameraTest { axes = axes }).Node;
        // Each click switches the look, so the first and third sweep meet one state and the second
        // meets the other. The expected pitch of 300 is -60 degrees, written in the range from 0
        // to 360.
        Sweep();
        game.Press(Key.MouseLeft);
        Sweep();
        game.Press(Key.MouseLeft);
        Sweep();
        Assert.InRange(Vector3.Distance(new(pitch, yaw, 0), camera.EulerAngles), 0, 0.01f);

        // The move is relative to the present pointer position and counted in input units, so that
        // the result does not depend on pixels.
        void Sweep() => game.PointerTo(game.World.Input.PointerPosition + new Vector2(2, 9) * CameraTest.PixelsPerUnit).Step();
    }

    [Fact]
    public void The_arrows_drive_the_free_camera_and_P_brings_it_back()
    {
        var camera = game.Open("FreeCameraScene").Press(Key.Up, 1).Press(Key.Right, 1).Run(1).Find<CameraTest>().Node;
        Assert.InRange(Vector3.Distance(new(200, 260, 200), camera.Position), 0, 10);
        game.Press(Key.P);
        Assert.Equal(new(0, 260, 0), camera.Position);
    }

    [Fact]
    public void The_follower_passes_every_waypoint_lap_after_lap()
    {
        var follower = DevelopmentPictures.Start(game, "LeftoversScene").Find<PathFollower>();
        Vector3[] lap = [new(450, -230, 0), new(450, 260, 0), new(0, 90, 0), new(-450, 260, 0), new(-450, -230, 0)];
        // Going through the lap twice also demands the way from the last waypoint back to the
        // first. The waypoints must be met in this order, each within 8 seconds.
        foreach (var waypoint in lap.Concat(lap))
            game.RunUntil(() => Vector3.Distance(waypoint, follower.Node.Position) < 15, limitSeconds: 8);

        // A single waypoint gives no stretch to travel, so the follower must not start.
        var idle = new SceneObject("Idle").Add(new PathFollower { waypoints = [new()] });
        idle.FollowPath();
        Assert.False(idle.moving);
    }

    [Fact]
    public void Turning_all_three_columns_turns_the_whole_cube()
    {
        var cube = new SceneObject("Cube").Add<ArrumadorDeCubo>();
        game.Step();
        // Single throws on a mixed face, so each block of nine must hold one value. Faces 2 and 4
        // keep their own number while the other four move round in a cycle, as in a turn of the
        // whole cube.
        Assert.Equal([1, 3, 2, 5, 4, 0], cube.cubo.Cast<int>().Chunk(9).Select(face => face.Distinct().Single()));
    }

    [Fact]
    public void Only_the_selected_part_has_its_marker_drawn()
    {
        game.Open("MarkersScene");
        Assert.Equal([(SelectionMarkers.HydrofoilIcon, Color.Blue)], Drawn("SelectHydrofoil"));
        Assert.Equal([(SelectionMarkers.EngineIcon, Color.White)], Drawn("SelectEngine"));
        Assert.Empty(Drawn("SelectBoat"));

        (string, Color)[] Drawn(string button)
        {
            var list = new DrawList();
            // Draws into a fresh list after the click, so only markers for the current selection
            // are collected; the tint is read from the first vertex of each batch.
            game.Click(button).Find<SelectionMarkers>().Draw(list, game.Find<Camera>());
            return [.. list.Batches.ToArray().Select(batch => (batch.Texture!.Name, (Color)list.Vertices[batch.First].Color))];
        }
    }
}
