namespace Ringway.Game;

/// <summary>Hears of an advert's states; the tag says where the news came from.</summary>
public delegate void AdDisplayListener(string state, string tag);

/// <summary>The states that a display listener acts on.</summary>
public static class AdState
{
    public const string Loaded = "loaded";
    public const string Error = "error";
    public const string Hide = "hide";
    public const string RewardEarned = "incentivized_result_complete";
    public const string AudioStarting = "audio_starting";
    public const string AudioFinished = "audio_finished";
}

/// <summary>Sets up the advert facade, and passes the mediation's events on to the listener of each format.</summary>
public static class MedioxAds
{
    public static KxAdMediation? mediation;
    public static bool awaked;

    /// <summary>None until <see cref="Start"/> is through.</summary>
    internal static KxAdNetwork? Network => awaked ? mediation?.orbisAds : null;

    /// <summary>Menus never carry a banner.</summary>
    internal static bool InMenuScene => World.Current.Scenes.CurrentName.Contains("menu", StringComparison.OrdinalIgnoreCase);

    public static void Start(string iOS_ID, string ANDROID_ID)
    {
        mediation = KxTools.Instance.Node.Add<KxAdMediation>();
        mediation.OnBannerLoaded += () => RelayBanner(AdState.Loaded, "Mediation_OnBannerLoaded");
        mediation.OnBannerError += () => RelayBanner(AdState.Error, "Mediation_OnBannerError");
        mediation.OnRewardedCompleted += () => MxIncentivizedAd._adDisplayListener?.Invoke(AdState.RewardEarned, "Mediation_OnRewardedCompleted");
        mediation.orbisAds.networkConfig.APP_ID = ANDROID_ID;
        awaked = true;
    }

    public static void ShowMediationTestSuite() { }

    /// <summary>For a network with an interstitial placement of its own; ours shares the rewarded one, so nothing hooks this.</summary>
    public static void RelayInterstitial() => MxInterstitialAd._adDisplayListener?.Invoke(AdState.Hide, "Mediation_OnInterstitialCompleted");

    static void RelayBanner(string state, string tag)
    {
        if (!InMenuScene)
            MxBannerAd._adDisplayListener?.Invoke(state, tag);
    }
}
