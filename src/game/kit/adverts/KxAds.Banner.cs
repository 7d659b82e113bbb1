namespace Ringway.Game;

// The banner, and keeping canvases clear of it.
public sealed partial class KxAds
{
    const float BackFillPixels = 64;
    const int FramesBetweenSizeChecks = 5;

    /// <summary>Seconds to wait for a banner's size.</summary>
    const float bannerTimeOut = 3;

    public required UiRect bannerBackground;

    /// <summary>The kit's own banner, shown in place of a network's.</summary>
    public required SceneObject backFillKestrin;

    public required SceneObject bannerCanvas;
    public bool backFillBanner;
    public bool networkBanner;

    float bannerCanvasScale = 1;
    float oldBannerHeight = -1;

    /// <summary>Raised whenever the banner may have come, gone or changed its size.</summary>
    public event Action? onBannerShow;

    /// <summary>This game shows no banner, so asking for one hides it.</summary>
    public void ShowBanner() => HideBanner();

    public void HideBanner()
    {
        backFillBanner = networkBanner = false;
        MxBannerAd.Hide();
        UpdateBannerCanvas();
        onBannerShow?.Invoke();
    }

    public void OpenBackFillBanner() => KxStoreLinks.Open(KxStoreLinks.PromotedApp());

    /// <summary>Moves the top edge of a screen canvas's content, its first child, to just below the banner.</summary>
    public void CheckBannerDisplayed(Canvas canvas)
    {
        if (canvas.Node.Children is not [var child, ..])
            return;

        if (child.Get<UiRect>() is { } content)
            GetBannerSizeAndUpdateRectTransform(content, canvas.Scale);
        else
            Log.Error($"[CANVAS SETUP ERROR] : o filho ({child.Name}) do canvas ({canvas.Node.Name}) não possui um RectTransform!");
    }

    bool GetBannerSizeAndUpdateRectTransform(UiRect content, float scaleFactor)
    {
        var valid = MxBannerAd.GetCurrentBannerDimensions(out var banner);
        var pixels = 0f;
        if (valid && (backFillBanner || networkBanner))
        {
            (backFillBanner, networkBanner) = (false, true);
            pixels = banner.Height;
        }
        else if (backFillBanner)
        {
            networkBanner = false;
            pixels = BackFillPixels;
            bannerCanvasScale = scaleFactor;
            bannerBackground.OffsetMax = new(0, pixels / scaleFactor);
        }
        content.OffsetMax = new(0, -pixels / scaleFactor);
        UpdateBannerCanvas();
        return valid;
    }

    void OnBannerState(string adState, string adTag)
    {
        if (adState == AdState.Loaded)
        {
            (backFillBanner, networkBanner) = (false, true);
            UpdateBannerCanvas();
            StopRoutines();
            StartRoutine(CheckBannerSize());
        }
        else if (adState == AdState.Error)
        {
            networkBanner = false;
            UpdateBannerCanvas();
            onBannerShow?.Invoke();
        }
    }

    /// <summary>A network tells a banner's size only some time after it has loaded.</summary>
    IEnumerable<Wait> CheckBannerSize()
    {
        var countTimeout = 0f;
        MxBannerAd.GetCurrentBannerDimensions(out var newRectBanner);
        while (newRectBanner.Height == 0 || newRectBanner.Height == oldBannerHeight)
        {
            var dt = FramesBetweenSizeChecks * Time.RealDelta;
            MxBannerAd.GetCurrentBannerDimensions(out newRectBanner);
            countTimeout += dt;
            yield return Wait.RealSeconds(dt);
            if (countTimeout > bannerTimeOut || newRectBanner.Height > 0)
                break;
        }

        oldBannerHeight = newRectBanner.Height;
        bannerBackground.OffsetMax = new(0, oldBannerHeight / bannerCanvasScale);
        onBannerShow?.Invoke();
        UpdateBannerCanvas();
    }

    void UpdateBannerCanvas()
    {
        backFillKestrin.Shown = backFillBanner && !networkBanner;
        bannerCanvas.Shown = backFillBanner || networkBanner;
    }
}
