namespace Ringway.Game;

// The dialog's buttons. Each takes +1 for up, -1 for down, or 0 to show its value as it is.
public sealed partial class WeatherManager
{
    const int EarliestYear = 1990;
    const int LowestVisibility = 100;
    const int HighestVisibility = 50_000;
    const int Kilometre = 1000;
    const int StrongestWindKnots = 45;
    const int ColdestCelsius = -90;
    const int HottestCelsius = 70;

    static readonly string[] monthNames =
        ["JANUARY", "FEBRUARY", "MARCH", "APRIL", "MAY", "JUNE", "JULY", "AUGUST", "SEPTEMBER", "OCTOBER", "NOVEMBER", "DECEMBER"];

    static readonly string[] turbulenceNames = ["None", "Light", "Moderate", "Severe", "Extreme"];

    public void changeHour(int step)
    {
        // The hour alone wraps from beyond its dial too, as the device's clock can leave it at 0.
        hour = step > 0 && hour >= 12 ? 1 : step < 0 && hour <= 1 ? 12 : hour + step;
        displayHour?.setNumber(hour);
    }

    public void changeMinute(int step)
    {
        minute = Wrapped(minute, step, 0, 59);
        displayMinute?.setNumber(minute);
    }

    public void changeAMPM(int step)
    {
        amIsMorning ^= step != 0;
        displayAMPM?.setString(amIsMorning ? "AM" : "PM");
    }

    public void changeYear(int step)
    {
        year = Math.Min(year + step, DateTime.MaxValue.Year);
        if (step < 0 && year < EarliestYear)
            year = World.Device.LocalTime().Year;
        displayYear?.setNumber(year);
        changeMonth(0);
    }

    public void changeMonth(int step)
    {
        month = Wrapped(month, step, 0, monthNames.Length - 1);
        displayMonth?.setString(monthNames[month]);
        changeDay(0);
    }

    public void changeDay(int step)
    {
        var last = DateTime.DaysInMonth(year, month + 1);
        day = Math.Min(Wrapped(day, step, 1, last), last);
        displayDay?.setNumber(day);
    }

    public void changeWeather(int index)
    {
        weather = index;
        for (var i = 0; i < skyWeather.Length; i++)
            skyWeather[i].Color = skyWeather[i].Color with { A = i == index ? 1 : 0 };
    }

    public void changeVisibility(int step)
    {
        var fine = step > 0 ? atmVisibility < Kilometre : atmVisibility <= Kilometre;
        atmVisibility = Clamped(atmVisibility, step * (fine ? LowestVisibility : Kilometre), LowestVisibility, HighestVisibility);
        displayVisibility?.setString(atmVisibility < Kilometre ? $"{atmVisibility} m" : $"{atmVisibility / Kilometre} km");
    }

    public void changeWindSpeed(int step)
    {
        atmWindSpeed = Clamped(atmWindSpeed, step, 0, StrongestWindKnots);
        displayWindSpeed?.setString($"{atmWindSpeed} kts");
    }

    public void changeWindDirection(int step)
    {
        atmWindDirection = Wrapped(atmWindDirection, step, 0, 359);
        displayWindDirection?.setString($"{atmWindDirection:000}º");
    }

    public void changeTemperature(int step)
    {
        atmTemperature = Clamped(atmTemperature, step, ColdestCelsius, HottestCelsius);
        displayTemperature?.setString($"{atmTemperature} ºC");
    }

    public void changeTurbulence(int step)
    {
        atmTurbulence = Clamped(atmTurbulence, step, 0, turbulenceNames.Length - 1);
        displayTurbulence?.setString(turbulenceNames[atmTurbulence]);
    }

    public void getLocalTime()
    {
        var now = World.Device.LocalTime();
        year = now.Year;
        month = now.Month - 1;
        day = now.Day;
        minute = now.Minute;
        amIsMorning = now.Hour <= 12;
        hour = amIsMorning ? now.Hour : now.Hour - 12;
        RefreshClock();
    }

    void RefreshClock()
    {
        changeHour(0);
        changeMinute(0);
        changeAMPM(0);
        changeYear(0);
    }

    // A stored value outside its range is shown as it is, and steps on from there by one. A limit holds only the steps
    // that run into it: a wind of 60 knots steps down to 59 and up to 45. A value wraps only from the very end of its range.
    static int Wrapped(int value, int step, int least, int most) =>
        step > 0 && value == most ? least : step < 0 && value == least ? most : Clamped(value, step, int.MinValue, int.MaxValue);

    static int Clamped(int value, int step, int least, int most) =>
        (int)(step > 0 ? Math.Min((long)value + step, most) : step < 0 ? Math.Max((long)value + step, least) : value);
}
