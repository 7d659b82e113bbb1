using static Ringway.Game.KxAdNetwork;

namespace Ringway.Game;

/// <summary>Where a caller would like the banner. The facade pays no heed: the banner is always at the top.</summary>
public sealed class MxBannerShowOptions
{
    public const string POSITION_TOP = "";

    public string Position = POSITION_TOP;
}

/// <summary>The facade's banner.</summary>
public static class MxBannerAd
{
    internal static AdDisplayListener? _adDisplayListener;

    public static void SetDisplayListener(AdDisplayListener listener) => _adDisplayListener = listener;

    public static void ShowWithOptions(MxBannerShowOptions showOptions)
    {
        if (!MedioxAds.InMenuScene)
            MedioxAds.Network?.Show(AdType.BANNER, true);
    }

    public static void Hide() => MedioxAds.Network?.Show(AdType.BANNER, false);

    /// <summary>Only the height is known, in pixels; it fills all four sides of the rectangle.</summary>
    public static bool GetCurrentBannerDimensions(out Rect rect)
    {
        var height = MedioxAds.InMenuScene ? 0 : MedioxAds.Network?.GetBannerHeight() ?? 0;
        rect = new(height, height, height, height);
        return height > 0;
    }
}

/// <summary>The facade's full-screen advert with a reward.</summary>
public static class MxIncentivizedAd
{
    internal static AdDisplayListener? _adDisplayListener;

    public static void SetDisplayListener(AdDisplayListener listener) => _adDisplayListener = listener;

    public static bool IsAvailable() => MedioxAds.Network?.AdAvailable(AdType.REWARDED) ?? false;

    public static void Show() => MedioxAds.Network?.Show(AdType.REWARDED, true);

    public static void Fetch() { }
}

/// <summary>The facade's plain full-screen advert.</summary>
public static class MxInterstitialAd
{
    internal static AdDisplayListener? _adDisplayListener;

    public static void SetDisplayListener(AdDisplayListener listener) => _adDisplayListener = listener;

    public static bool IsAvailable() => MedioxAds.Network?.AdAvailable(AdType.INTERSTITIAL) ?? false;

    public static void Show() => MedioxAds.Network?.Show(AdType.INTERSTITIAL, true);

    public static void Fetch() { }
}

/// <summary>The facade's video advert, which is the plain full-screen one under another name.</summary>
public static class MxVideoAd
{
    internal static AdDisplayListener? _adDisplayListener;

    public static void SetDisplayListener(AdDisplayListener listener) => _adDisplayListener = listener;

    public static bool IsAvailable() => MxInterstitialAd.IsAvailable();

    public static void Show() => MxInterstitialAd.Show();

    public static void Fetch() { }
}
