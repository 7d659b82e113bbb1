namespace Ringway.Game;

/// <summary>The network over the kit's <see cref="IAdvertService"/>.</summary>
public sealed class KxAdNetwork_OrbisAds : KxAdNetwork, IAdvertListener
{
    const float BannerRetrySeconds = 30;
    const float PhoneBannerPoints = 50;
    const float TabletBannerPoints = 90;
    const float PointsPerInch = 160;
    const float LargestPhoneInches = 6.5f;

#if DEBUG
    const bool TestMode = true;
#else
    const bool TestMode = false;
#endif

    bool bannerIsVisible;

    static IAdvertService Service => KxTools.Instance.advertService;

    public override void StartNetwork(BannerScreenPosition _bannerPosition, float delay)
    {
        base.StartNetwork(_bannerPosition, delay);
        Schedule(Initialize, delay);
    }

    public override void Show(AdType adType, bool show)
    {
        if (adType == AdType.BANNER)
        {
            show &= !MedioxAds.InMenuScene;
            ShowBanner(show);
            if (show)
                BannerLoaded();
        }
        else if (show && adType != AdType.NONE)
            Service.Show(adType == AdType.REWARDED ? networkConfig.REWARDED_ID : networkConfig.INTERSTITIAL_ID);
    }

    public override float GetBannerHeight() => MedioxAds.InMenuScene || !bannerIsVisible
        ? 0
        : MathF.Round((IsTablet() ? TabletBannerPoints : PhoneBannerPoints) * World.Device.ScreenDpi / PointsPerInch);

    public void OnOrbisAdsReady(string placementId)
    {
        adTypeIsReady[(int)AdType.INTERSTITIAL] |= placementId.Trim() == networkConfig.INTERSTITIAL_ID;
        adTypeIsReady[(int)AdType.REWARDED] |= placementId.Trim() == networkConfig.REWARDED_ID;
    }

    public void OnOrbisAdsDidError(string message) => Log.Error("[KxAdNework_OrbisAds] OnOrbisAdsDidError: " + message);

    public void OnOrbisAdsDidStart(string placementId) => Log.Info("[KxAdNework_OrbisAds] OnOrbisAdsDidStart: " + placementId);

    public void OnOrbisAdsDidFinish(string placementId, ShowResult showResult)
    {
        Log.Info($"[KxAdNework_OrbisAds] OnOrbisAdsDidFinish: {placementId} | ShowResult: {showResult}");
        if (showResult != ShowResult.Finished)
            return;

        if (placementId == networkConfig.REWARDED_ID)
            RewardedCompleted();
        else if (placementId == networkConfig.INTERSTITIAL_ID)
            InterstitialCompleted();
    }

    void Initialize()
    {
        Service.SetDebugMode(false);
        Service.AddListener(this);
        Service.Initialize(networkConfig.APP_ID, TestMode);
        LoadBanner();
    }

    void LoadBanner()
    {
        UpdateBannerPosition();
        Service.LoadBanner(networkConfig.BANNER_ID, OrbisBannerLoaded, OrbisBannerFailed);
        UpdateBannerPosition();
    }

    void OrbisBannerLoaded() => adTypeIsReady[(int)AdType.BANNER] = true;

    void OrbisBannerFailed(string error)
    {
        Log.Error("[KxAdNetwork_OrbisAds] OnBannerFailed: " + error);
        adTypeIsReady[(int)AdType.BANNER] = bannerIsVisible = false;
        Cancel(LoadBanner);
        Schedule(LoadBanner, BannerRetrySeconds);
        BannerError();
    }

    void ShowBanner(bool show)
    {
        if (!show)
        {
            Service.HideBanner(destroy: false);
            bannerIsVisible = false;
            return;
        }
        UpdateBannerPosition();
        Service.ShowBanner(networkConfig.BANNER_ID, BannerShow);
        BannerLoaded();
        UpdateBannerPosition();
    }

    /// <summary>The player may have reached a menu by the time the service shows the banner.</summary>
    void BannerShow()
    {
        if (MedioxAds.InMenuScene)
        {
            Service.HideBanner(destroy: false);
            return;
        }
        bannerIsVisible = true;
        BannerLoaded();
    }

    void UpdateBannerPosition() => Service.SetBannerPosition(bannerPosition);

    bool IsTablet()
    {
        var (width, height) = (World.Device.ScreenWidth, World.Device.ScreenHeight);
        var elongation = Math.Min(width, height) == 0 ? 0 : Math.Max(width, height) / Math.Min(width, height);
        return DeviceDiagonalSizeInInches() > LargestPhoneInches && elongation < 2;
    }

    float DeviceDiagonalSizeInInches() => float.Hypot(World.Device.ScreenWidth, World.Device.ScreenHeight) / World.Device.ScreenDpi;
}
