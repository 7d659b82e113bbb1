/*
 * Registers a factory under each of two font keys, which wraps the matching typeface in a
 * SkiaFont.
 */
namespace Ringway.Content.Ui;

/// <summary>Offers the typeface to the engine.</summary>
public static class UiContent
{
    public static void Register(Resources resources)
    {
        resources.Register<IFont>(Fonts.Regular, () => new SkiaFont(Art.Regular));
        resources.Register<IFont>(Fonts.Bold, () => new SkiaFont(Art.Bold));
    }
}
