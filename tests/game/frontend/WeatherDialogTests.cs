/*
 * Seeds the stored weather settings, opens the dialog from the menu, presses its buttons and
 * compares what the fields show with what is stored. DialogWith does the set-up, Shown reads the
 * dialog and Stored reads the settings, which keeps a value on display apart from a saved one.
 * Steps change the display, and Done writes it to the settings.
 */
namespace Ringway.Game.Tests;

/// <summary>The time and weather dialog and what it stores.</summary>
public sealed class WeatherDialogTests
{
    /// <summary>
    /// Clock and calendar fields wrap, as does the wind direction, while the other weather fields
    /// stop. The year does both: below 1990 it jumps to 2031, the year DialogWith gives the clock,
    /// yet it stops at 9999. A visibility of 1050 shows as 1 km.
    /// </summary>
    [Theory]
    [InlineData("HOUR", 12, "HOUR/Up", 1, "01")]
    [InlineData("MINUTE", 0, "MINUTE/Down", 59, "59")]
    [InlineData("AMPM", 0, "AMPM/Down", 1, "PM")]
    [InlineData("MONTH", 0, "MONTH/Down", 11, "DECEMBER")]
    [InlineData("DAY", 31, "DAY/Up", 1, "01")]
    [InlineData("YEAR", 1990, "YEAR/Down", 2031, "2031")]
    [InlineData("YEAR", 9999, "YEAR/Up", 9999, "9999")]
    [InlineData("VISIBILITY", 1000, "Visibility/Down", 900, "900 m")]
    [InlineData("VISIBILITY", 950, "Visibility/Up", 1050, "1 km")]
    [InlineData("VISIBILITY", 50000, "Visibility/Up", 50000, "50 km")]
    [InlineData("WIND_SPEED", 45, "WindSpeed/Up", 45, "45 kts")]
    [InlineData("WIND_DIRECTION", 359, "WindDirection/Up", 0, "000º")]
    [InlineData("WIND_TEMPERATURE", -90, "Temperature/Down", -90, "-90 ºC")]
    [InlineData("WIND_TURBULENCE", 3, "Turbulence/Up", 4, "Extreme")]
    public void A_step_wraps_or_stops_at_the_end_of_its_range(string key, int before, string button, int after, string shown)
    {
        using var game = DialogWith((key, before));

        game.Click(button);
        Assert.Equal(shown, Shown(game, button.Split('/')[0]));
        Assert.Equal(before, Stored(game, key));
        Assert.Equal(after, Stored(game.Click("Done"), key));
    }

    /// <summary>
    /// A wind speed of 60 steps down to 59, back towards its range, but up to 45, the end it has
    /// passed. Fields that wrap differ: a minute of 75 counts on to 76, while an hour of 13 starts
    /// again at 1.
    /// </summary>
    [Theory]
    [InlineData("WIND_SPEED", 60, "WindSpeed/Down", "60 kts", 59, "59 kts")]
    [InlineData("WIND_SPEED", 60, "WindSpeed/Up", "60 kts", 45, "45 kts")]
    [InlineData("WIND_SPEED", -5, "WindSpeed/Up", "-5 kts", -4, "-4 kts")]
    [InlineData("WIND_SPEED", -5, "WindSpeed/Down", "-5 kts", 0, "0 kts")]
    [InlineData("VISIBILITY", 60000, "Visibility/Down", "60 km", 59000, "59 km")]
    [InlineData("VISIBILITY", 50, "Visibility/Up", "50 m", 150, "150 m")]
    [InlineData("WIND_TEMPERATURE", 80, "Temperature/Down", "80 ºC", 79, "79 ºC")]
    [InlineData("WIND_TEMPERATURE", -95, "Temperature/Down", "-95 ºC", -90, "-90 ºC")]
    [InlineData("MINUTE", 75, "MINUTE/Up", "75", 76, "76")]
    [InlineData("WIND_DIRECTION", 400, "WindDirection/Up", "400º", 401, "401º")]
    [InlineData("HOUR", 13, "HOUR/Up", "13", 1, "01")]
    public void A_stored_value_out_of_its_range_is_kept_until_a_step_moves_it_by_one_or_to_the_end_it_passed(
        string key, int before, string button, string shownBefore, int after, string shown)
    {
        using var game = DialogWith((key, before));
        var field = button.Split('/')[0];
        Assert.Equal((before, shownBefore), (Stored(game, key), Shown(game, field)));

        game.Click(button);
        Assert.Equal(shown, Shown(game, field));
        Assert.Equal(after, Stored(game.Click("Done"), key));
    }

    /// <summary>
    /// Months and turbulence count from 0, so 12 and 5 lie one past the end, and the years lie one
    /// beyond what a DateTime can hold. The wind speed must survive the mending.
    /// </summary>
    [Theory]
    [InlineData("MONTH", 12, 0)]
    [InlineData("MONTH", -1, 0)]
    [InlineData("WIND_TURBULENCE", 5, 0)]
    [InlineData("YEAR", 0, 2016)]
    [InlineData("YEAR", 10000, 2016)]
    public void A_stored_value_without_a_meaning_gives_way_to_the_first_runs(string key, int broken, int mended)
    {
        using var game = DialogWith((key, broken), ("WIND_SPEED", 7));

        Assert.Equal((mended, 7), (Stored(game, key), Stored(game, "WIND_SPEED")));
    }

    [Fact]
    public void A_first_run_stores_noon_under_few_clouds_and_only_Done_changes_that()
    {
        using var game = GameDriver.InMenu();
        // With the hour at 12, an AMPM of 0 means noon here, not midnight.
        Assert.Equal([1, 12, 0, 1, 2016], new[] { "VIRGIN", "HOUR", "AMPM", "WEATHER", "YEAR" }.Select(key => Stored(game, key)));

        game.Click("ButtonWeather").Click("Storm");
        Assert.Null(game.World.Find("ButtonPlay"));
        Assert.Equal(1, Stored(game.Press(Key.Escape), "WEATHER"));
        // Escape kept the storm out of the settings but not out of the dialog, so Done stores it
        // without a second choice.
        Assert.Equal(3, Stored(game.Click("ButtonWeather").Click("Done"), "WEATHER"));
        game.Reach("ButtonPlay");
    }

    [Fact]
    public void The_day_follows_the_calendar_and_a_held_button_repeats()
    {
        using var game = DialogWith(("DAY", 31));

        // The day is cut to the length of the new month: 29 for a February in a leap year, then 28
        // in the year after.
        Assert.Equal("29", Shown(game.Click("MONTH/Up"), "DAY"));
        Assert.Equal("28", Shown(game.Click("YEAR/Up"), "DAY"));
        Assert.Equal("45 kts", Shown(game.Hold("WindSpeed/Up", 4), "WindSpeed"));
        Assert.Equal("44 kts", Shown(game.Click("WindSpeed/Down").Run(1), "WindSpeed"));
    }

    [Theory]
    [InlineData(15, "03 PM")]
    [InlineData(12, "12 AM")]
    [InlineData(0, "00 AM")]
    public void Local_time_comes_from_the_devices_clock(int hour, string shown)
    {
        // Starting from PM makes the two AM cases prove that the button sets the half of the day
        // as well.
        using var game = DialogWith(("AMPM", 1));
        game.World.Device.LocalTime = () => new(2031, 7, 4, hour, 40, 0);

        game.Click("LocalTime");

        Assert.Equal(
            $"{shown} 40 JULY 04 2031",
            string.Join(' ', new[] { "HOUR", "AMPM", "MINUTE", "MONTH", "DAY", "YEAR" }.Select(field => Shown(game, field))));
    }

    /// <summary>
    /// The clock and the settings must be in place before the menu opens. The caller disposes of
    /// the returned driver.
    /// </summary>
    static GameDriver DialogWith(params (string Key, int Value)[] stored)
    {
        var game = new GameDriver().SetWeather();
        game.World.Device.LocalTime = () => new(2031, 1, 1);
        foreach (var (key, value) in stored)
            game.World.Settings.SetInt(WeatherManager.prefixWeather + key, value);
        return game.Open(SceneNames.Menu).RunUntilMenu().Click("ButtonWeather");
    }

    /// <summary>
    /// A missing key reads as -1.
    /// </summary>
    static int Stored(GameDriver game, string key) => game.World.Settings.GetInt(WeatherManager.prefixWeather + key, -1);

    static string Shown(GameDriver game, string field)
    {
        // Some fields hold a text, others a row of digit pictures whose sprite names are joined,
        // so sprites 0 and 1 read 01.
        var display = game.Menu.weatherDialog.Child("Frame/" + field).GetInChildren<WeatherValues>()!;
        return display.texto?.Value ?? string.Concat(display.Node.GetAllInChildren<Image>().Select(digit => digit.Sprite!.Name));
    }
}
