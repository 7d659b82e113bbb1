/*
 * Checks the almanac's sun, moon and day numbers against known positions, within small tolerances.
 */
namespace Ringway.Engine.Tests;

public sealed class SkyTests
{
    [Theory]
    [InlineData(40.7f, 6, 21, 12, 72.7f, 180)]
    [InlineData(40.7f, 12, 21, 12, 25.9f, 180)]
    [InlineData(-33.9f, 6, 21, 12, 32.7f, 0)]
    [InlineData(40.7f, 3, 20, 6, 0, 90)]
    [InlineData(40.7f, 3, 20, 18, 0, 270)]
    public void The_sun_stands_where_an_almanac_has_it(float latitude, int month, int day, float hour, float elevation, float bearing)
    {
        var sun = Almanac.SunDirection(Almanac.DayNumber(2016, month, day), hour, latitude);
        // The noon height is 90 less the latitude plus the sun's declination: 90 - 40.7 + 23.4 =
        // 72.7 in June.
        Assert.InRange(Daylight.DegreesUp(sun), elevation - 1, elevation + 1);
        // Taking the signed difference lets a bearing of 359.5 pass for 0.
        Assert.InRange(Angles.Signed(Angles.Bearing(sun) - bearing), -1, 1);
    }

    [Fact]
    public void A_full_moon_stands_opposite_the_sun()
    {
        var fullMoon = Almanac.DayNumber(2016, 11, 14);
        // A product of -0.98 is about 11 degrees from exactly opposite, and -1.01 leaves room for
        // rounding.
        Assert.InRange(Vector3.Dot(Almanac.SunDirection(fullMoon, 14, 40), Almanac.MoonDirection(fullMoon, 14, 40)), -1.01f, -0.98f);
    }

    [Fact]
    public void A_date_that_no_calendar_holds_is_taken_for_the_nearest_one()
    {
        Assert.Equal(Almanac.DayNumber(2015, 2, 28), Almanac.DayNumber(2015, 2, 31));
        Assert.Equal(Almanac.DayNumber(1, 1, 1), Almanac.DayNumber(0, 0, 0));
    }
}
