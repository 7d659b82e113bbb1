/*
 * Checks that cockpit gauges and the ground shadow fit the aircraft they belong to. One test runs
 * for each aircraft in the fleet and judges the gauges by vectors seen from the pilot's camera;
 * the other projects known points of the airframe into the shadow's texture and reads its alpha.
 */
using Ringway.Content.Airframes;

namespace Ringway.Game.Tests;

public class CockpitFitTests
{
    /// <summary>
    /// The names come from the fleet itself, so an aircraft added to the content is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<string> Airplanes => [.. new Fleet(GameDriver.Content).Keys];

    [Theory]
    [MemberData(nameof(Airplanes))]
    public void The_pilot_sees_the_airspeed_and_every_gauge_reads_the_right_way_round(string airplane)
    {
        using var game = GameDriver.InFlight(airplane).View("Cockpit").Step(2);
        var eye = game.Find<GameCamera>().Node;
        var gauges = game.World.FindAll<PainelCockpit>().Where(gauge => gauge.isOnCockpit).ToList();

        Assert.All(gauges, gauge =>
        {
            Assert.NotNull(gauge.Node.Get<WorldCanvas>());
            // The gauge's forward axis has to point away from the eye, along the line of sight,
            // for its face to be readable.
            Assert.True(Vector3.Dot(gauge.Node.Forward, gauge.Node.Position - eye.Position) > 0, "faces the pilot");
            Assert.True(Vector3.Dot(gauge.Node.Right, eye.Right) > 0.99f, "is upright");
            Assert.Equal(1, gauge.Node.Scale.Y / gauge.Node.Scale.X, tolerance: 0.05);
        });
        // The type pattern covers both gauge kinds before the condition applies, so either must
        // lie within about 18 degrees of the view axis. This also fails on an empty list, which
        // the check above would let through.
        Assert.Contains(gauges, gauge => gauge is CSASpeed or TapeGauge && Vector3.Normalize(eye.ToLocalPoint(gauge.Node.Position)).Z > 0.95f);
    }

    [Fact]
    public void The_shadow_has_the_aircrafts_outline_at_its_true_size()
    {
        using var game = GameDriver.InFlight("boing_777");
        var shadow = game.Find<ShadowManager>().Node;
        var outline = shadow.Require<MeshRenderer>().Material!.Texture!;
        var measures = new AirframeMeasures(new Fleet(GameDriver.Content).Get("boing_777"));
        bool Shaded(Vector3 point)
        {
            // Shadow space runs from -0.5 to 0.5, so adding 0.5 gives texture coordinates: the
            // centre, 0, becomes 0.5 and lands on the middle pixel.
            var spot = shadow.ToLocalPoint(game.Aircraft.Node.ToWorldPoint(point)) + new Vector3(0.5f);
            return outline.Pixels[(int)(spot.Y * outline.Height) * outline.Width + (int)(spot.X * outline.Width)].A > 128;
        }

        Assert.True(Shaded(measures.Nose * 0.95f) && Shaded(Vector3.Lerp(measures.WingRoot, measures.WingTip, 0.8f)));
        // Just past the nose there must be no shadow, which fixes the scale; the wing tip mirrored
        // in Z must be empty too, which fails if the outline is turned back to front.
        Assert.False(Shaded(measures.Nose * 1.05f) || Shaded(measures.WingTip with { Z = -measures.WingTip.Z }));
    }
}
