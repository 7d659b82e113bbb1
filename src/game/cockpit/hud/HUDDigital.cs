/*
 * Writes a number as text, then hands its characters to the images from the right, units first.
 * Images left over are hidden, and characters beyond the last image are not drawn.
 */
namespace Ringway.Game;

/// <summary>Shows a whole number with digit pictures, filled with zeros to three places.</summary>
public sealed class HUDDigital : Component
{
    public Image? imgNumero, imgDezena, imgCentena, imgMilhar, imgDezenaMilhar, imgNegativo;
    public required Sprite[] numbers;
    public required Sprite negative;
    public int n;

    /// <summary>The images that are set, units first.</summary>
    Image[] digitals = [];

    /// <summary>
    /// Before OnStart the image list is empty, so a call only stores the number, which OnStart then
    /// draws.
    /// </summary>
    public void setNumber(int number)
    {
        n = number;
        // Eleven characters hold the longest int, -2147483648.
        Span<char> text = stackalloc char[11];
        // Only non-negative numbers are padded: 7 becomes "007", but -42 stays "-42", with its
        // minus sign on the third image.
        number.TryFormat(text, out var length, number < 0 ? "D" : "D3");
        for (var place = 0; place < digitals.Length; place++)
        {
            var image = digitals[place];
            image.Node.Shown = place < length;
            if (place >= length)
                continue;
            image.Sprite = text[length - 1 - place] is var digit and not '-' ? numbers[digit - '0'] : negative;
            image.SetNativeSize();
        }
    }

    protected override void OnStart()
    {
        digitals = [.. new[] { imgNumero, imgDezena, imgCentena, imgMilhar, imgDezenaMilhar, imgNegativo }.OfType<Image>()];
        setNumber(n);
    }
}
