/*
 * Builds airframes from the fleet's definitions and measures their meshes in world space: where
 * they stand, which way controls turn, how far clips move them, and what is drawn. Three of the
 * tests run for each aircraft, the others for a single one. Build makes a fresh scene object each
 * time, so a test may pose or rotate its airframe without touching another's. Points applies the
 * node transforms at the moment of the call, so it must be called again after each pose.
 */
using Ringway.Content.Airframes;

namespace Ringway.Content.Tests;

public sealed class AirframeTests : IDisposable
{
    /// <summary>
    /// The root sits RootHeight above the runway, so for an airframe at the origin the tyres touch
    /// at minus that height.
    /// </summary>
    const float Ground = -AirframeMeasures.RootHeight;

    static readonly Fleet Fleet = new(GameDriver.Content);

    readonly GameDriver game = new();

    public static TheoryData<string> Keys => [.. Fleet.Keys];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Keys))]
    public void It_stands_on_its_tyres_and_its_hull_clears_the_runway_at_rotation(string key)
    {
        var airframe = Build(key);
        var points = Points(airframe.Meshes.Except(airframe.Engines));
        Assert.All(points, point => Assert.True(float.IsFinite(point.LengthSquared())));
        Assert.Equal(Ground, Points(airframe.Wheels).Min(point => point.Y), 0.03f);
        // With the engines left out, no vertex may reach more than 3 cm below the runway.
        Assert.Equal(Ground, points.Min(point => point.Y), 0.03f);

        var (hull, mains) = (airframe.Hull.Data.Positions, airframe.Measures.MainWheel);
        // Subtracting the main wheel's position makes it the pivot; the hull is turned about it
        // and must stay more than 0.2 above it.
        foreach (var pitch in new[] { 0, 15 })
            Assert.True(hull.Min(point => Angles.Euler(-pitch, 0, 0).Turn(point - mains).Y) > 0.2f, $"The hull strikes at {pitch} degrees");
        Assert.Equal(points.Max(point => point.X), hull.Max(point => point.X), 0.3f);
    }

    [Theory, MemberData(nameof(Keys))]
    public void Controls_move_the_way_that_their_axes_say(string key)
    {
        var airframe = Build(key);
        Assert.All(airframe.AileronsLeft, aileron => Assert.True(aileron.Position.X < 0));
        Assert.Equal(airframe.AileronsLeft.Length, airframe.AileronsRight.Length);

        SceneObject[] raised =
        [
            .. airframe.AileronsLeft, .. airframe.AileronsRight, .. airframe.ElevatorsLeft, .. airframe.ElevatorsRight,
            .. airframe.SpoilersLeft, .. airframe.SpoilersRight,
        ];
        // The same positive turn must lift the trailing edge on both sides, so left and right
        // share one axis.
        Assert.All(raised, surface => Assert.True(TrailingEdgeMove(surface, Airframe.SurfaceAxis).Y > 0, surface.Path));
        Assert.All(airframe.Rudders, rudder => Assert.True(TrailingEdgeMove(rudder, Airframe.RudderAxis).X > 0, rudder.Path));
    }

    [Theory, MemberData(nameof(Keys))]
    public void Each_clip_moves_what_the_aircraft_has_and_plays_back_to_rest(string key)
    {
        var airframe = Build(key);
        var aircraft = airframe.Definition;
        // A clip without an entry here throws on lookup, so a new clip needs a line of its own.
        Dictionary<string, bool> expected = new()
        {
            ["Flaps"] = aircraft.Shape.Has(ControlKind.Flap),
            ["Gear"] = aircraft.Gear.Retracts,
            ["Reverse"] = aircraft.Engines.Kind == AircraftBuilder.EngineType.Turbina,
            ["Wing"] = aircraft.Shape.Surfaces[0].Flex.Length > 0,
            ["Extra"] = true,
        };

        var rest = Points(airframe.Meshes);
        foreach (var clip in airframe.ClipNames)
        {
            // The comparison with 0.1 binds first: some vertex must move farther than that exactly
            // when the aircraft has the part.
            Assert.True(expected[clip] == FarthestMove(clip, 1) > 0.1f, clip);
            // Posing at 0 also puts the airframe back for the next clip.
            Assert.True(FarthestMove(clip, 0) < 0.001f, clip);
        }

        float FarthestMove(string clip, float time)
        {
            airframe.Pose(clip, time);
            return rest.Zip(Points(airframe.Meshes), Vector3.Distance).Max();
        }
    }

    [Fact]
    public void Folded_gear_and_the_debris_of_a_whole_aircraft_are_not_drawn()
    {
        var airframe = Build("boing_777");
        var (wheel, piece) = (airframe.Wheels[0].Require<MeshRenderer>(), airframe.Debris.Children[0].Require<MeshRenderer>());
        // The last pair repeats the first, to show that both changes can be undone.
        foreach (var (gearUp, wrecked) in new[] { (false, false), (true, true), (false, false) })
        {
            airframe.Pose("Gear", gearUp ? 1 : 0);
            // The test sets only CastsShadows; after the step, Enabled must have followed it.
            piece.CastsShadows = wrecked;
            game.Step();
            Assert.Equal((!gearUp, wrecked), (wheel.MaxDistance > 0, piece.Enabled));
        }
        Assert.All(airframe.Debris.GetAllInChildren<MeshRenderer>(), debris => Assert.True(debris.Mesh.TriangleCount > 0));
    }

    [Fact]
    public void Cabin_windows_let_light_out_along_the_fuselage_and_nowhere_else()
    {
        var airframe = Build("embrar_190");
        var livery = airframe.Material.Texture!;
        var skin = airframe.Meshes[0].Require<MeshRenderer>().Mesh.Data;
        // Each triangle is judged by its middle: its UV picks one pixel, row times width plus
        // column, and an alpha under 128 counts as lit. On a 100 by 40 picture, UV (0.5, 0.25)
        // gives 10 * 100 + 50 = 1050.
        var lit = skin.Indices.Chunk(3)
            .Select(corners => (
                Place: corners.Aggregate(Vector3.Zero, (sum, i) => sum + skin.Positions[i] / 3),
                Uv: corners.Aggregate(Vector2.Zero, (sum, i) => sum + skin.Uvs[i] / 3)))
            .Where(middle => livery.Pixels[(int)(middle.Uv.Y * livery.Height) * livery.Width + (int)(middle.Uv.X * livery.Width)].A < 128)
            .Select(middle => middle.Place).ToArray();

        // Both sides must have windows; this also keeps the last check from passing on an empty
        // list.
        Assert.Contains(lit, place => place.X < 0);
        Assert.Contains(lit, place => place.X > 0);
        Assert.All(lit, place => Assert.Equal(airframe.Definition.Livery.Windows[0].Up, place.Y, 0.3f));
    }

    static Airframe Build(string key) => AirframeBuilder.Build(Fleet.Get(key), new SceneObject(key));

    static Vector3[] Points(IEnumerable<SceneObject> nodes) =>
        [.. nodes.SelectMany(node => node.Require<MeshRenderer>().Mesh.Data.Positions.Select(node.ToWorldPoint))];

    static Vector3 TrailingEdgeMove(SceneObject surface, Vector3 axis)
    {
        // The vertex with the least Z stands for the trailing edge, as the nose points along +Z.
        var edge = surface.Require<MeshRenderer>().Mesh.Data.Positions.MinBy(point => point.Z);
        var before = surface.ToWorldPoint(edge);
        surface.Rotate(axis, 15);
        return surface.ToWorldPoint(edge) - before;
    }
}
