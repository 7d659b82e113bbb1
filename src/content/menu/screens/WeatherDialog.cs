/*
 * Lays out the time and weather dialog and ties each control to the WeatherManager on the dialog's
 * parent. Buttons call the manager's change methods with 1 or -1, or with a preset's index. The
 * way back is separate: a WeatherValues component beside each value holds the manager and the text
 * or digit pictures to fill. The manager is therefore made before any control.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Menu;

/// <summary>The time and weather dialog: clock and calendar on the left, the sky on the right, the air below.</summary>
static class WeatherDialog
{
    const float Margin = 64;
    const float UpperRow = 226;
    const float UpperHeight = 256;
    const float LowerRow = 580;
    const float ArrowHeight = 68;
    const float DigitSize = 68;

    /// <summary>
    /// The position counts, not just the text: the same index picks the drawing, weather0 to
    /// weather3, the entry in the marks array and the argument of changeWeather. A new preset needs
    /// all of them.
    /// </summary>
    static readonly string[] Skies = ["Clear", "Few clouds", "Scattered", "Storm"];

    public static void Build(SceneObject screen, SceneObject menu)
    {
        var dialog = screen.Dialog("WeatherManager", "Time and Weather", 2300, 940);
        // Goes to the manager still empty, because the preset buttons need the manager for their
        // clicks. The loop below fills this array in place, so it must not be swapped for a new
        // one there.
        var marks = new Image[Skies.Length];
        var weather = dialog.Parent!.Add(new WeatherManager { lstNumbers = Theme.Digits(DigitSize), skyWeather = marks, gameMenu = [menu] });

        Heading(dialog, Margin, "TIME");
        // Wheels in a group stand 12 units apart: the hour spans 64 to 200, and the minute starts
        // at 64 + 148 = 212.
        Digits(Wheel(dialog, "HOUR", Margin, 136, weather.changeHour), weather, 2);
        Digits(Wheel(dialog, "MINUTE", Margin + 148, 136, weather.changeMinute), weather, 2);
        Word(Wheel(dialog, "AMPM", Margin + 296, 136, weather.changeAMPM), "Value", weather, 48);
        Heading(dialog, 544, "DATE");
        Word(Wheel(dialog, "MONTH", 544, 316, weather.changeMonth), "Value", weather, 44);
        Digits(Wheel(dialog, "DAY", 872, 136, weather.changeDay), weather, 2);
        Digits(Wheel(dialog, "YEAR", 1020, 224, weather.changeYear), weather, 4);

        Heading(dialog, 1292, "SKY");
        for (var i = 0; i < Skies.Length; i++)
            marks[i] = Sky(dialog, weather, i);

        Stepper(dialog, weather, 0, "WindSpeed", "WIND SPEED", weather.changeWindSpeed);
        Stepper(dialog, weather, 1, "WindDirection", "WIND DIRECTION", weather.changeWindDirection);
        Stepper(dialog, weather, 2, "Turbulence", "TURBULENCE", weather.changeTurbulence);
        Stepper(dialog, weather, 3, "Visibility", "VISIBILITY", weather.changeVisibility);
        Stepper(dialog, weather, 4, "Temperature", "TEMPERATURE", weather.changeTemperature);

        dialog.Button("LocalTime", Place.BottomLeft(Margin, Margin, 432, 110), "Local Time", weather.getLocalTime, icon: "clock");
        dialog.Button("Close", Place.BottomRight(Margin + 424, Margin, 400, 110), "Close", () => weather.openCloseBtn(true));
        dialog.Button("Done", Place.BottomRight(Margin, Margin, 400, 110), "Done", weather.DoneAndSave, primary: true);
    }

    static void Heading(SceneObject dialog, float x, string text) => dialog.Caption(Place.TopLeft(x, UpperRow - 46, 400, 36), text, Anchor.Left);

    /// <summary>A value between an arrow up and an arrow down.</summary>
    static SceneObject Wheel(SceneObject dialog, string name, float x, float width, Action<int> change)
    {
        // The arrows take 68 units each at the top and the bottom, which leaves 256 - 136 = 120
        // for the value between them.
        var wheel = dialog.Picture(name, Place.TopLeft(x, UpperRow, width, UpperHeight), Theme.Tile, Theme.Sunken).Node;
        Step(wheel, "Up", Place.Top(0, 0, width, ArrowHeight), "up", () => change(1));
        Step(wheel, "Down", Place.Bottom(0, 0, width, ArrowHeight), "down", () => change(-1));
        return wheel;
    }

    /// <summary>A value between a minus and a plus.</summary>
    static void Stepper(SceneObject dialog, WeatherManager weather, int column, string name, string caption, Action<int> change)
    {
        const float Width = 416, Height = 104, ButtonWidth = 88;
        // Five columns of 416 with gaps of 23 make 2172, just the dialog's 2300 less a margin of
        // 64 on each side.
        var stepper = dialog.Picture(name, Place.TopLeft(Margin + column * (Width + 23), LowerRow, Width, Height), Theme.Tile, Theme.Sunken).Node;
        stepper.Caption(Place.TopLeft(0, -46, Width, 36), caption, Anchor.Left);
        Step(stepper, "Down", Place.Left(0, 0, ButtonWidth, Height), "minus", () => change(-1));
        Step(stepper, "Up", Place.Right(0, 0, ButtonWidth, Height), "plus", () => change(1));
        Word(stepper, "Text" + name, weather, 44);
    }

    static void Step(SceneObject parent, string name, Place place, string icon, Action click) =>
        parent.IconButton(name, place, icon, click).Repeating();

    static void Word(SceneObject parent, string name, WeatherManager weather, float fontSize)
    {
        // The component is not told which value it shows. It gets the manager, the text and the
        // object it sits on, so the names given to these objects and their parents, such as HOUR
        // or TextTurbulence, are what sets one apart from another; keep them when changing the
        // layout.
        var text = parent.Label(name, Place.Fill(8), "", fontSize, bold: true);
        text.Node.Add(new WeatherValues { manager = weather, texto = text });
    }

    static void Digits(SceneObject parent, WeatherManager weather, int count)
    {
        var row = parent.Row("Value", Place.Fill(), spacing: 0).Node;
        // The pictures are made from left to right and then reversed, so index 0 is the units
        // digit at the right end. With a count of 2 the last two lookups give null, while the
        // year's 4 fills all of them; a count below 2 would throw at fromRight[1]. ToArray makes
        // the query run once, as each run would add new pictures to the row.
        var fromRight = Enumerable.Range(0, count).Select(_ => row.Picture("Digit", Place.Sized(0, 0), null)).Reverse().ToArray();
        row.Add(new WeatherValues
        {
            manager = weather,
            unidade = fromRight[0],
            dezena = fromRight[1],
            centena = fromRight.ElementAtOrDefault(2),
            milhar = fromRight.ElementAtOrDefault(3),
        });
    }

    /// <summary>One preset's button; returns the edge that marks it chosen.</summary>
    static Image Sky(SceneObject dialog, WeatherManager weather, int index)
    {
        // The click keeps this call's own index; a lambda written in the caller's loop would share
        // i and see 4 at every press. Four tiles of 227 at steps of 239 end at 2236, level with
        // the steppers below.
        var tile = dialog.BlankButton(
            Skies[index], Place.TopLeft(1292 + index * 239, UpperRow, 227, UpperHeight), () => weather.changeWeather(index)).Node;
        tile.Picture("Picture", Place.Top(0, 24, 200, 150), Slanted.Drawing("weather" + index));
        tile.Label("Text", Place.BottomBand(20, 44, margin: 8), Skies[index], 32, bold: true);
        return tile.Area("Chosen", Place.Fill())
            .Add(new Image { Sprite = Theme.Frame, Color = Theme.Accent, OutlineColor = Theme.Accent, OutlineWidth = 3 });
    }
}
