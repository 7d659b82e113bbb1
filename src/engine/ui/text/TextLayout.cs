/*
 * Arrange must come before Paint, which draws nothing until then. Arrange has Break split the text
 * at one font size after another until Size fits the room. Lines and widths are kept in ems, so
 * Size and Paint scale them by FontSize.
 */
namespace Ringway.Engine;

/// <summary>Breaks a text into lines, finds the size at which it fits its box, and paints it.</summary>
sealed class TextLayout
{
    const float LineHeightEms = 1.25f;
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 1;

    readonly List<(int Start, int End, float Ems)> lines = [];
    (string? Text, IFont? Font, float FontSize, Vector2 Room, bool Wrap) arranged;
    float widestEms;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>
    /// The last line counts as one em, without line spacing: three lines at size 20 are (2 * 1.25 +
    /// 1) * 20 = 70 high.
    /// </summary>
    public Vector2 Size => new Vector2(widestEms, (lines.Count - 1) * LineHeightEms + 1) * FontSize;

    public void Arrange(string text, IFont font, float fontSize, Vector2 room, bool wrap)
    {
        if (arranged == (text, font, fontSize, room, wrap))
            return;
        arranged = (text, font, fontSize, room, wrap);
        // Sizes go 32, 30.4, 28.88 and so on. Smaller type has more ems of room, so wrapped lines
        // are broken anew each time. At size 1 or below the result is kept even if it does not
        // fit.
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            Break(text, font, wrap ? room.X / FontSize : float.MaxValue);
            if ((Size.X <= room.X && Size.Y <= room.Y) || FontSize <= SmallestSize)
                return;
        }
    }

    public void Paint(CanvasPainter painter, UiBox box, Vector2 align)
    {
        if (arranged is not { Text: { } text, Font: { } font })
            return;
        var top = box.At(align).Y + Size.Y * (1 - align.Y);
        // Centres capitals in a one-em line: with a CapHeight of 0.7 the baseline is 0.85 em below
        // the top, leaving 0.15 em on either side.
        var baseline = top - FontSize * (1 + font.CapHeight) / 2;
        foreach (var (start, end, ems) in lines)
        {
            painter.Line(text.AsSpan(start..end), font, FontSize, new(box.At(align).X - ems * FontSize * align.X, baseline));
            baseline -= LineHeightEms * FontSize;
        }
    }

    void Break(string text, IFont font, float roomEms)
    {
        lines.Clear();
        widestEms = 0;
        int start = 0, blank = -1;
        float ems = 0, emsBeforeBlank = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            // Running one step past the end closes the last line, so an empty text still has one
            // line.
            if (i == text.Length || text[i] == '\n')
            {
                EndLine(i, ems);
                continue;
            }
            if (text[i] == ' ')
                (blank, emsBeforeBlank) = (i, ems);
            ems += font.Advance(text[i]);
            // Going back to the blank measures the next word again on its new line. A blank from
            // an earlier line fails the test against start, and a word wider than the room stays
            // whole, which makes Arrange shrink the text.
            if (ems > roomEms && blank > start)
                EndLine(i = blank, emsBeforeBlank);
        }

        void EndLine(int end, float width)
        {
            lines.Add((start, end, width));
            widestEms = Math.Max(widestEms, width);
            (start, ems) = (end + 1, 0);
        }
    }
}
