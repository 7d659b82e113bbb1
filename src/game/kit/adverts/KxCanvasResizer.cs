namespace Ringway.Game;

/// <summary>Keeps the content of the screen canvas on its object clear of the banner.</summary>
public sealed class KxCanvasResizer : Component
{
    public Canvas? myCanvas;

    protected override void OnShown()
    {
        KxTools.Ads.onBannerShow += OnBannerShow;
        OnBannerShow();
    }

    protected override void OnStart() => OnBannerShow();

    protected override void OnHidden() => KxTools.Existing?._Ads.onBannerShow -= OnBannerShow;

    void OnBannerShow()
    {
        myCanvas ??= Node.Get<Canvas>();
        if (myCanvas is not null)
            KxTools.Ads.CheckBannerDisplayed(myCanvas);
    }
}
