namespace Ringway.Engine;

/// <summary>Where the sun and the moon stand, to within a few degrees. Hours are local solar time.</summary>
public static class Almanac
{
    const double AxialTiltRadians = 0.4091;
    const double DaysInYear = 365.2422;
    const double DaysInLunarMonth = 29.530588;
    static readonly int KnownEquinox = new DateOnly(2000, 3, 20).DayNumber;
    static readonly double KnownNewMoon = new DateOnly(2000, 1, 6).DayNumber + 0.76;

    /// <summary>A day count for any figures at all: those outside the calendar are held to its ends.</summary>
    public static int DayNumber(int year, int month, int day)
    {
        year = Math.Clamp(year, DateOnly.MinValue.Year, DateOnly.MaxValue.Year);
        month = Math.Clamp(month, 1, 12);
        return new DateOnly(year, month, Math.Clamp(day, 1, DateTime.DaysInMonth(year, month))).DayNumber;
    }

    public static Vector3 SunDirection(int dayNumber, float hour, float latitude) => Direction(dayNumber, hour, latitude, 0);

    public static Vector3 MoonDirection(int dayNumber, float hour, float latitude) =>
        Direction(dayNumber, hour, latitude, Math.Tau * (dayNumber + hour / 24.0 - KnownNewMoon) / DaysInLunarMonth);

    /// <summary>The direction of a body on the ecliptic that lies some radians east of the sun.</summary>
    static Vector3 Direction(int dayNumber, float hour, float latitude, double eastOfSun)
    {
        var longitude = Math.Tau * (dayNumber - KnownEquinox) / DaysInYear + eastOfSun;
        var (sinDeclination, cosDeclination) = Math.SinCos(AxialTiltRadians * Math.Sin(longitude));
        var (sinHour, cosHour) = Math.SinCos(Math.Tau * (hour - 12) / 24 - eastOfSun);
        var (sinLatitude, cosLatitude) = Math.SinCos(double.DegreesToRadians(latitude));
        return new Vector3(
            (float)(-cosDeclination * sinHour),
            (float)(sinLatitude * sinDeclination + cosLatitude * cosDeclination * cosHour),
            (float)(cosLatitude * sinDeclination - sinLatitude * cosDeclination * cosHour));
    }
}
