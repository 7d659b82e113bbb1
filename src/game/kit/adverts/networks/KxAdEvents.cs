namespace Ringway.Game;

/// <summary>The four things that can happen to an advert, told alike by a network and by the mediation above it.</summary>
public abstract class KxAdEvents : Component
{
    public event Action? OnRewardedCompleted;
    public event Action? OnInterstitialCompleted;
    public event Action? OnBannerLoaded;
    public event Action? OnBannerError;

    protected void RewardedCompleted() => OnRewardedCompleted?.Invoke();

    protected void InterstitialCompleted() => OnInterstitialCompleted?.Invoke();

    protected void BannerLoaded() => OnBannerLoaded?.Invoke();

    protected void BannerError() => OnBannerError?.Invoke();
}
