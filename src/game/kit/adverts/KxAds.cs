namespace Ringway.Game;

/// <summary>What a full-screen advert rewards; <see cref="EMPTY"/> is one without a reward.</summary>
public enum KxInAppsCurrencyName { EMPTY, FUEL, RESTART, HOURS }

/// <summary>The kit's advert service. This half runs full-screen adverts; the game itself asks for none.</summary>
public sealed partial class KxAds : Component
{
    /// <summary>The kit's own panel, shown when no network has a full-screen advert ready.</summary>
    public required Canvas interstitialCanvas;

    KxInAppsCurrencyName currencyNameDisplayed;
    float currencyAmountDisplayed;

    public event Action<KxInAppsCurrencyName, float>? onRewardedCompleted;

    public void AwakeCustom()
    {
        MedioxAds.Start(iOS_ID: "", KxBuildConfig.ADVERT_GAME_ID);
        SetMediationListener();
    }

    /// <summary>Answers whether anything was shown.</summary>
    public bool ShowFullAd(KxInAppsCurrencyName currencyName, float currencyAmount)
    {
        if (currencyName == KxInAppsCurrencyName.EMPTY)
            return false;

        (currencyNameDisplayed, currencyAmountDisplayed) = (currencyName, currencyAmount);
        HideBanner();
        if (MxIncentivizedAd.IsAvailable())
            MxIncentivizedAd.Show();
        else if (MxInterstitialAd.IsAvailable())
            MxInterstitialAd.Show();
        else
        {
            Log.Info("[KxAds] ShowFullAd: none_available");
            interstitialCanvas.Node.Shown = true;
        }
        return true;
    }

    public void FullAdCompleted()
    {
        onRewardedCompleted?.Invoke(currencyNameDisplayed, currencyAmountDisplayed);
        ShowBanner();
    }

    public void ShowDashboard() { }

    public void FetchMxIncentivizedAd() { }

    void SetMediationListener()
    {
        MxBannerAd.SetDisplayListener(OnBannerState);
        MxInterstitialAd.SetDisplayListener((state, tag) => OnFullAdState("interstitialListener", state, tag, AdState.Hide));
        MxIncentivizedAd.SetDisplayListener((state, tag) => OnFullAdState("rewardedListener", state, tag, AdState.RewardEarned));
    }

    void OnFullAdState(string listener, string adState, string adTag, string completingState)
    {
        Log.Info($"[KxAds] {listener} adState: {adState} adTag: {adTag}");
        if (adState == completingState)
            FullAdCompleted();
        else if (adState is AdState.AudioStarting or AdState.AudioFinished)
            KxTools.MuteAudio(adState == AdState.AudioStarting);
    }
}
