namespace Ringway.Game;

/// <summary>One field of the weather dialog: up to four digit pictures, or a text.</summary>
public sealed class WeatherValues : Component
{
    public required WeatherManager manager;

    /// <summary>Thousands, hundreds, tens and units; any may be left out.</summary>
    public Image? milhar, centena, dezena, unidade;

    public Text? texto;

    public void setNumber(int number)
    {
        var rest = Math.Abs((long)number);
        foreach (var digit in (ReadOnlySpan<Image?>)[unidade, dezena, centena, milhar])
        {
            digit?.Sprite = manager.lstNumbers[rest % 10];
            digit?.SetNativeSize();
            rest /= 10;
        }
    }

    public void setString(string value) => texto?.Value = value;
}
