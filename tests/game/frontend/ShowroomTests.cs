/*
 * Chooses airplanes in the menu through GameDriver and checks the preview, the camera shots and
 * the pictures after set spans of game time. Each test builds and disposes of its own driver, so
 * they share no state. A choice needs time to settle before the preview is read, and shots are
 * timed from the last choice.
 */
using Ringway.Content.Airframes;

namespace Ringway.Game.Tests;

/// <summary>The live preview and the shots that film it.</summary>
public sealed class ShowroomTests
{
    [Theory]
    [InlineData("light", "cezna_172", 70)]
    [InlineData("airliners", "arbus_380", 60)]
    [InlineData("vintage", "gullwing_4", 70)]
    public void The_preview_hangs_still_at_a_common_size_and_every_shot_keeps_it_between_the_strips(string group, string airplane, float size)
    {
        using var game = GameDriver.InMenu().ChooseAirplane(group, airplane);
        var aircraft = Assert.Single(game.World.FindAll<AircraftInfo>());
        var place = aircraft.Node.Position;
        var cameras = game.Find<CameraAnimationController>();
        var shots = new HashSet<Type>();
        // A larger model must carry a smaller scale for this product to come out the same.
        Assert.Equal(size, aircraft.aircraftSize * aircraft.Node.LocalScale.X, 0.01f);
        var camera = Assert.Single(game.World.FindAll<Camera>(), camera => camera.Enabled);

        // Run(1) stands in the step of the loop, so the first look comes before time moves on. At
        // about eight seconds a shot, 64 looks take in all eight.
        for (var second = 0; second < 64; second++, game.Run(1))
        {
            shots.Add(Assert.Single(cameras.cameraAnimations, shot => shot.Enabled).GetType());
            var seen = camera.Node.ToLocalPoint(place);
            // Zero is the middle of the picture and 1 its upper edge, so 0.66 leaves 17 % of the
            // height free at the top and at the bottom.
            var height = seen.Y / seen.Z / MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree);
            Assert.True(seen.Z > size / 2 && Math.Abs(height) < 0.66f && camera.Node.Position.Y > place.Y, $"{shots.Last().Name} sees it at {seen}");
        }

        Assert.Equal(8, shots.Count);
        Assert.Equal(place, aircraft.Node.Position);
    }

    [Fact]
    public void Every_airplane_has_its_picture_and_flies_level_in_the_showroom()
    {
        using var game = GameDriver.InMenu();
        foreach (var airplane in new Fleet(game.World.Resources).All)
        {
            game.ChooseAirplane(airplane.Group, airplane.Key).Run(3);

            var preview = Assert.Single(game.World.FindAll<AircraftInfo>()).Node;
            Assert.StartsWith(airplane.Key, preview.Name);
            // The angle has to be signed, as a nose slightly off level could otherwise read 359
            // and miss the range.
            Assert.InRange(Angles.Signed(preview.Child("_model").EulerAngles.X), -4, 4);
        }
    }

    [Fact]
    public void The_preview_has_its_gear_up_its_lights_out_and_only_its_own_helpers()
    {
        using var game = GameDriver.InMenu().ChooseAirplane("airliners", "boing_777").Run(3);

        // Max throws on an empty list, so this also proves that there are wheels to look at.
        Assert.Equal(0, game.Find<KxAircraftCreator>().lstRotatingWheelsVetor.Max(wheel => wheel.Require<MeshRenderer>().MaxDistance));
        Assert.Empty(game.World.FindAll<LightBlinking>());
        Assert.Empty(game.World.FindAll<ShadowManager>());
        Assert.All(game.World.FindAll<TurbineManager>(), turbine => Assert.Equal(1, turbine.percentPower));
        Assert.Single(game.World.FindAll<JoystickManche>());
        Assert.Single(game.World.FindAll<ATCManager>());
    }

    [Fact]
    public void A_new_airplane_cuts_to_the_next_shot_which_gets_its_full_time()
    {
        using var game = GameDriver.InMenu().Run(3);
        var cameras = game.Find<CameraAnimationController>();

        Assert.Equal(0, game.Click("Airplane_cezna_172").Run(1).Find<CameraAnimationController>().actualCameraIndex);
        // The first airplane has used up a second of shot 0. If the second choice did not restart
        // the count, 7.9 more seconds would pass the eight-second mark and bring shot 2 too early.
        game.Click("Airplane_bart_g58").RunUntilMenu().Run(7.9f);
        Assert.Equal(1, cameras.actualCameraIndex);
        game.Run(0.2f);
        Assert.Equal(2, cameras.actualCameraIndex);
    }

    [Fact]
    public void A_narrow_airplane_picture_glides_in_and_grows_while_the_background_jumps()
    {
        using var game = new GameDriver();
        var screen = new SceneObject("Screen");
        var background = screen.AddChild("BackgroundImage").Add<RawImage>();
        background.Node.Add(new BackgroundMenuMovement { background = background, scrollSpeed = 0 });
        var airplane = screen.AddChild("Airplane").Add<FakeAirplaneMovement>();
        airplane.Rect.SizeDelta = new(400, 200);
        game.Step();

        airplane.imageChanged();
        game.Run(1);

        Assert.Equal(2.45f, airplane.Node.LocalScale.X, 0.001f);
        Assert.Equal(1.1125f, background.Node.LocalScale.X, 0.001f);
        Assert.InRange(background.UvRect.X, 0.1f, 0.5f);
    }
}
