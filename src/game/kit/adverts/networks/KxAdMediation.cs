/*
 * Starts the advert network on creation and raises its four events again as its own. Show passes
 * on banner requests alone and remembers the last one. Before creation is through, requests are
 * dropped and the height is 0.
 */
namespace Ringway.Game;

/// <summary>Owns the advert networks and relays their events.</summary>
public sealed class KxAdMediation : KxAdEvents
{
    const float StartDelaySeconds = 5;

    public readonly KxAdNetwork_OrbisAds orbisAds = new();
    public KxAdNetwork.BannerScreenPosition bannerPosition = KxAdNetwork.BannerScreenPosition.TOP_CENTER;

    bool awaked;
    bool bannerIsVisible;

    public void Show(KxAdNetwork.AdType adType, bool show)
    {
        if (!awaked || adType != KxAdNetwork.AdType.BANNER)
            return;

        bannerIsVisible = show;
        orbisAds.Show(adType, show);
    }

    public float GetBannerHeight() => awaked && bannerIsVisible ? orbisAds.GetBannerHeight() : 0;

    protected override void OnCreate()
    {
        Node.Add(orbisAds);
        // This replaces networkConfig, so an APP_ID must be set afterwards, yet before the delay
        // ends, when Initialize reads it.
        orbisAds.StartNetwork(bannerPosition, StartDelaySeconds);
        orbisAds.OnRewardedCompleted += RewardedCompleted;
        orbisAds.OnInterstitialCompleted += InterstitialCompleted;
        orbisAds.OnBannerLoaded += BannerLoaded;
        orbisAds.OnBannerError += BannerError;
        awaked = true;
    }
}
