/*
 * Passes button presses straight to the KxTools services and shows what comes back. OnStart
 * subscribes to the reward and social events and fills in the user's avatar, name and score from
 * what is known at that moment; a later social update refreshes all three. OnFrame spins the cube
 * and colours the three ad lamps.
 */
namespace Ringway.Game;

/// <summary>Tries the services kit by hand: each of its scene's buttons is bound to one of these operations.</summary>
public sealed class KxToolsTest : Component
{
    public const string SceneName = "KxToolsTestScene";

    const KxLeaderBoardID Board = KxLeaderBoardID.DEFAULT_HIGH_SCORE;
    const float CubeDegreesPerSecond = 50;
    const long TestScore = 1000;

    public Text? rewardText;
    public required SceneObject cube;
    public required RawImage userAvatar;
    public required UIBitmapFont userName;
    public required Text userScoreRank;

    /// <summary>Lamps: green while the placement is ready.</summary>
    public required Image bannerButton, interstitialButton, rewardedButton;

    KxAdNetwork_OrbisAds? orbisAds;

    public void TestShowBanner() => KxTools.Ads.ShowBanner();

    public void TestHideAds() => KxTools.Ads.HideBanner();

    public void TestShowInterstitial() => KxTools.Ads.ShowFullAd(KxInAppsCurrencyName.EMPTY, 1);

    public void TestShowRewarded()
    {
        // Cleared first, so a "Completed" seen afterwards belongs to this request and not to an
        // earlier one.
        rewardText?.Value = "";
        KxTools.Ads.ShowFullAd(KxInAppsCurrencyName.FUEL, 1);
    }

    public void TestShowDashboard() => KxTools.Ads.ShowDashboard();

    public void TestRecordGameplay() => KxTools.RecordGameplay.StartRecording();

    public void TestReloadScene() => KxTools.LoadScene(SceneName);

    public void TestLocalNotification() { }

    public void TestMoreGames() { }

    public void ShowLeaderBoard() => KxTools.Social.ShowLeaderboard(Board, false);

    public void RateApp() => KxRateApp.StartRateApp();

    public void EmailFeedback() => KxRateApp.SendEmail();

    protected override void OnStart()
    {
        rewardText?.Value = "";
        KxTools.Ads.onRewardedCompleted += RewardedCompleted;
        KxTools.Social.onUpdatedSocialInformation += onUpdatedSocialInformation;
        (userAvatar.Texture, userName.text) = (KxTools.Social.GetUserAvatar(), KxTools.Social.GetUserName());
        ShowScore();
    }

    protected override void OnFrame()
    {
        cube.RotateAround(cube.Position, Vector3.UnitY, CubeDegreesPerSecond * Time.Delta);
        // The ad network may appear later than this object, so the search repeats each frame until
        // it succeeds. The lamps keep their scene colours until the frame after that.
        if (orbisAds is null)
        {
            orbisAds = Find<KxAdNetwork_OrbisAds>();
            return;
        }
        bannerButton.Color = Lamp(KxAdNetwork.AdType.BANNER);
        interstitialButton.Color = Lamp(KxAdNetwork.AdType.INTERSTITIAL);
        rewardedButton.Color = Lamp(KxAdNetwork.AdType.REWARDED);

        // Reached only once orbisAds is found, as the branch above returns otherwise.
        Color Lamp(KxAdNetwork.AdType type) => orbisAds.AdAvailable(type) ? Color.Green : Color.Red;
    }

    /// <summary>
    /// Goes through Existing with a null check, so nothing is unsubscribed if there is no kit left
    /// at teardown.
    /// </summary>
    protected override void OnDestroyed() => KxTools.Existing?._Social.onUpdatedSocialInformation -= onUpdatedSocialInformation;

    /// <summary>The subscription outlives the scene, and with it the text.</summary>
    void RewardedCompleted(KxInAppsCurrencyName currency, float value) => rewardText.IfAlive()?.Value = "Completed";

    void onUpdatedSocialInformation(Texture uavatar, string uname)
    {
        (userAvatar.Texture, userName.text) = (uavatar, uname);
        // Each social update also submits the fixed test score of 1000, before the score line is
        // read again.
        KxTools.Social.ReportScore(TestScore, Board);
        ShowScore();
    }

    void ShowScore()
    {
        var best = KxTools.Social.GetUserHighScore(Board);
        userScoreRank.Value = $"Score: {best.score_formatted} ranked at #{best.rank}";
    }
}
