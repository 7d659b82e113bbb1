/*
 * Compares the figures and the two maps, the small one on the HUD strip and the large one on the
 * pause panel, with the aircraft's real state. Positions are turned into screen pixels first, so
 * markers with different parents can be compared. AssertMapsPointAtTheFinish needs the pause panel
 * open and is also used by PanelTests.
 */
namespace Ringway.Game.Tests;

public class MapTests
{
    [Fact]
    public void The_strip_and_both_maps_show_where_the_aircraft_is_and_where_it_is_going()
    {
        // The pause stops time, so the readings and the aircraft cannot drift apart while they are
        // compared.
        using var game = Seat.Airborne("cezna_172").Run(5).Press(Key.Escape);
        var strip = game.Find<HUDInfoMinimap>();
        Assert.Equal(game.Aircraft.IAS, float.Parse(strip.lblSpeed.Reading()), 1f);
        Assert.Equal(game.Aircraft.altimeterAltitude, float.Parse(strip.lblAltitude.Reading()), 2f);
        Assert.Equal(game.Aircraft.Node.EulerAngles.Y, float.Parse(strip.lblHeading.Reading()), 2f);

        var far = AssertMapsPointAtTheFinish(game);
        // Two steps of zoom triple the distance between the markers, and two steps back restore
        // it.
        Assert.Equal(3 * far, AssertMapsPointAtTheFinish(game.Click("ZoomIn").Click("ZoomIn")), 0.1f);
        Assert.Equal(far, AssertMapsPointAtTheFinish(game.Click("ZoomOut").Click("ZoomOut")), 0.1f);
    }

    [Theory]
    [InlineData(0, "000")]
    [InlineData(42, "042")]
    [InlineData(1234, "1234")]
    [InlineData(-5, "-5")]
    public void Figures_are_filled_to_three_places_unless_negative(int number, string shown)
    {
        using var game = GameDriver.InFlight();
        var display = game.Find<HUDInfoMinimap>().lblSpeed;
        display.setNumber(number);
        Assert.Equal(shown, display.Reading());
    }

    /// <summary>Returns how many pixels apart the pause map shows the aircraft and the finish.</summary>
    internal static float AssertMapsPointAtTheFinish(GameDriver game)
    {
        var (strip, pause) = (game.Find<HUDInfoMinimap>(), game.Find<PauseScript>());
        var finish = game.Find<FinishMissionCollider>().Node.Position;
        // The finish's position serves as the direction to it, which holds only while the aircraft
        // is close to the world's origin. A product above 0.999 allows about 2.5 degrees of error.
        var bearing = Vector2.Normalize(finish.OnMap());
        var onMap = Pixel(pause.mapwaypoint) - Pixel(pause.maphelicopter);
        Assert.True(Vector2.Dot(bearing, Vector2.Normalize(onMap)) > 0.999f);
        Assert.True(Vector2.Dot(bearing, Vector2.Normalize(Pixel(strip.mapIndication) - Pixel(strip.mapAircraft))) > 0.999f);
        Assert.InRange(Vector2.Distance(Pixel(pause.maphelicopter), Pixel(pause.map.Node)), 0, 0.1f);

        // Both maps have the same point of the picture under the aircraft.
        var underAircraft = pause.maphelicopter.Require<UiRect>().AnchoredPosition / pause.map.Size + Anchor.Center;
        // The marker's offset is a share of the picture counted from its middle: a tenth of the
        // width to the right gives 0.6. The strip moves its picture instead, so the centre of its
        // cut-out must be the same share.
        Assert.InRange(Vector2.Distance(underAircraft, strip.minimap.Require<RawImage>().UvRect.Center), 0, 0.001f);
        return onMap.Length();
    }

    static Vector2 Pixel(SceneObject node) => node.Require<UiRect>().ToScreen(default);
}
