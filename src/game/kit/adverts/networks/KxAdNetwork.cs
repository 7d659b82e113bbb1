namespace Ringway.Game;

/// <summary>What every advert network has: its placements, which of them are ready, and a delayed start.</summary>
public class KxAdNetwork : KxAdEvents
{
    public enum AdType { BANNER, INTERSTITIAL, REWARDED, NONE }

    public enum BannerScreenPosition { TOP_LEFT, TOP_CENTER, TOP_RIGHT, BOTTOM_LEFT, BOTTOM_CENTER, BOTTOM_RIGHT, CENTER }

    /// <summary>The names by which a service knows the game and its placements.</summary>
    public sealed class AdNetworkConfigType
    {
        public string? APP_ID;
        public string BANNER_ID = "banner";
        public string INTERSTITIAL_ID = "rewardedVideo";
        public string REWARDED_ID = "rewardedVideo";
    }

    public BannerScreenPosition bannerPosition;
    public bool networkStarted;
    public AdNetworkConfigType networkConfig = new();

    protected readonly bool[] adTypeIsReady = new bool[Enum.GetValues<AdType>().Length];

    public virtual void StartNetwork(BannerScreenPosition _bannerPosition, float delay)
    {
        networkConfig = new();
        Array.Clear(adTypeIsReady);
        bannerPosition = _bannerPosition;
        Schedule(SetNetworkStarted, delay);
    }

    public virtual bool AdAvailable(AdType adType) => adTypeIsReady[(int)adType];

    public virtual void Show(AdType adType, bool show) { }

    /// <summary>In pixels.</summary>
    public virtual float GetBannerHeight() => 0;

    void SetNetworkStarted() => networkStarted = true;
}
