namespace Ringway.Game;

/// <summary>The menu's weather and time dialog. It owns the stored weather, which the flight's sky and wind read.</summary>
public sealed partial class WeatherManager : Component
{
    public const string prefixWeather = "WEATHER_";

    const string FirstRunMarker = prefixWeather + "VIRGIN";
    const int FirstRunMonth = 0;
    const int FirstRunYear = 2016;
    const int FirstRunTurbulence = 0;

    public required Sprite[] lstNumbers;

    /// <summary>One picture for each cloud preset; only the chosen one's is seen.</summary>
    public required Image[] skyWeather;

    /// <summary>Hidden while the dialog is open.</summary>
    public required SceneObject[] gameMenu;

    /// <summary>On a twelve-hour dial, where 12 in the morning is noon.</summary>
    public int hour = 12;

    public int minute;
    public bool amIsMorning = true;

    /// <summary>0 is January.</summary>
    public int month = FirstRunMonth;

    public int day = 15;
    public int year = FirstRunYear;

    /// <summary>Clear, few clouds, scattered clouds, storm.</summary>
    public int weather = 1;

    /// <summary>Metres.</summary>
    public int atmVisibility = HighestVisibility;

    /// <summary>Knots.</summary>
    public int atmWindSpeed;

    public int atmWindDirection = 180;

    /// <summary>Degrees Celsius.</summary>
    public int atmTemperature = 15;

    public int atmTurbulence = FirstRunTurbulence;

    public WeatherValues? displayHour, displayMinute, displayAMPM, displayMonth, displayDay, displayYear;
    public WeatherValues? displayVisibility, displayWindSpeed, displayWindDirection, displayTemperature, displayTurbulence;

    public void Initialize()
    {
        if (Settings.GetInt(FirstRunMarker) != 0)
        {
            Load();
        }
        else
        {
            done();
            Settings.SetInt(FirstRunMarker, 1);
        }

        foreach (var display in Node.GetAllInChildren<WeatherValues>())
            Bind(display);
        RefreshClock();
        changeWeather(weather);
        changeVisibility(0);
        changeWindSpeed(0);
        changeWindDirection(0);
        changeTemperature(0);
        changeTurbulence(0);
    }

    public void OnButtonClicked() => Node.Shown = true;

    /// <summary>A clock field is known by the object it stands in, the others by their own name.</summary>
    void Bind(WeatherValues display)
    {
        switch (display.Node.Parent?.Name)
        {
            case "HOUR": displayHour = display; break;
            case "MINUTE": displayMinute = display; break;
            case "AMPM": displayAMPM = display; break;
            case "MONTH": displayMonth = display; break;
            case "DAY": displayDay = display; break;
            case "YEAR": displayYear = display; break;
        }
        switch (display.Node.Name)
        {
            case "TextVisibility": displayVisibility = display; break;
            case "TextWindSpeed": displayWindSpeed = display; break;
            case "TextWindDirection": displayWindDirection = display; break;
            case "TextTemperature": displayTemperature = display; break;
            case "TextTurbulence": displayTurbulence = display; break;
        }
    }

    /// <summary>Given whether the dialog is open now, closes or opens it. Closing stores nothing.</summary>
    public void openCloseBtn(bool opened)
    {
        Node.Shown = !opened;
        foreach (var part in gameMenu)
            part.Shown = opened;
    }

    public void DoneAndSave()
    {
        done();
        Node.Shown = false;
    }

    public void done()
    {
        ForEachSetting((key, value) =>
        {
            Settings.SetInt(key, value);
            return value;
        });
        Settings.Save();
    }

    protected override void OnShown() => openCloseBtn(false);

    protected override void OnHidden() => openCloseBtn(true);

    /// <summary>A value that has no name or no place in the calendar gives way to the first run's, in the store as well.</summary>
    void Load()
    {
        ForEachSetting((key, _) => Settings.GetInt(key));
        var stored = (month, year, atmTurbulence);
        if (month < 0 || month >= monthNames.Length)
            month = FirstRunMonth;
        if (year < DateTime.MinValue.Year || year > DateTime.MaxValue.Year)
            year = FirstRunYear;
        if (atmTurbulence < 0 || atmTurbulence >= turbulenceNames.Length)
            atmTurbulence = FirstRunTurbulence;
        if (stored != (month, year, atmTurbulence))
            done();
    }

    /// <summary>Passes each field with its key through a function, and keeps what comes back.</summary>
    void ForEachSetting(Func<string, int, int> exchange)
    {
        hour = Exchange("HOUR", hour);
        minute = Exchange("MINUTE", minute);
        amIsMorning = Exchange("AMPM", amIsMorning ? 0 : 1) == 0;
        month = Exchange("MONTH", month);
        day = Exchange("DAY", day);
        year = Exchange("YEAR", year);
        weather = Exchange("WEATHER", weather);
        atmVisibility = Exchange("VISIBILITY", atmVisibility);
        atmWindSpeed = Exchange("WIND_SPEED", atmWindSpeed);
        atmWindDirection = Exchange("WIND_DIRECTION", atmWindDirection);
        atmTemperature = Exchange("WIND_TEMPERATURE", atmTemperature);
        atmTurbulence = Exchange("WIND_TURBULENCE", atmTurbulence);

        int Exchange(string name, int value) => exchange(prefixWeather + name, value);
    }
}
