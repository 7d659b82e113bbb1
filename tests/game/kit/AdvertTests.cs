/*
 * Checks that adverts pay out, fall back, retry and make room on screen as the kit promises. The
 * tests set up an OfflineAdvertService with ready placements, an outcome or an error, ask for
 * adverts through KxTools.Ads or the Mx classes, and watch the events and canvases that result.
 * The test class is created anew for each test, so game, service and collected rewards start
 * fresh. Most advert behaviour needs the game to run past StartSeconds first.
 */
namespace Ringway.Game.Tests;

/// <summary>From the offline service's callbacks, through network, mediation and facade, up to the kit's events.</summary>
public sealed class AdvertTests : IDisposable
{
    /// <summary>
    /// Game time to let pass before the service is expected to be set up; a rewarded advert is not
    /// yet available at time zero.
    /// </summary>
    const float StartSeconds = 5.1f;

    /// <summary>
    /// Field initializers run before the constructor body, so the game exists by the time the
    /// constructor reaches for KxTools.Instance.
    /// </summary>
    readonly GameDriver game = new();
    readonly OfflineAdvertService service;
    readonly List<(KxInAppsCurrencyName, float)> rewards = [];

    public AdvertTests()
    {
        service = (OfflineAdvertService)KxTools.Instance.advertService;
        KxTools.Ads.onRewardedCompleted += (kind, amount) => rewards.Add((kind, amount));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_an_advert_watched_to_its_end_is_rewarded()
    {
        // The spaces around the name are deliberate input: the placement must be recognised
        // despite them.
        service.ReadyPlacements = [" rewardedVideo "];
        Assert.False(MxIncentivizedAd.IsAvailable());
        game.Run(StartSeconds);
        Assert.Equal(KxBuildConfig.ADVERT_GAME_ID, service.GameId);
        // An advert is ready here, so the refusal comes from the EMPTY currency.
        Assert.False(KxTools.Ads.ShowFullAd(KxInAppsCurrencyName.EMPTY, 9));

        // Each outcome has its own amount, so the single reward of 3 proves that only the finished
        // advert paid. ShowFullAd returns true for all three, because it reports the showing and
        // not the reward.
        foreach (var (outcome, amount) in new[] { (ShowResult.Failed, 1), (ShowResult.Skipped, 2), (ShowResult.Finished, 3) })
        {
            service.Outcome = outcome;
            Assert.True(KxTools.Ads.ShowFullAd(KxInAppsCurrencyName.FUEL, amount));
        }

        Assert.Equal([(KxInAppsCurrencyName.FUEL, 3)], rewards);
        Assert.Contains("[KxAds] rewardedListener adState: incentivized_result_complete adTag: Mediation_OnRewardedCompleted", game.LogLines);
    }

    [Fact]
    public void With_no_advert_ready_the_kits_own_panel_gives_the_reward()
    {
        Assert.True(KxTools.Ads.ShowFullAd(KxInAppsCurrencyName.RESTART, 1));
        // The panel is open but unanswered, and the reward must wait for the click.
        Assert.Empty(rewards);

        game.Click("Continue");

        Assert.Equal([(KxInAppsCurrencyName.RESTART, 1)], rewards);
        Assert.False(KxTools.Ads.interstitialCanvas.Node.IsShown);
    }

    [Fact]
    public void A_failed_banner_is_loaded_again_every_half_minute_until_it_comes()
    {
        var notices = 0;
        KxTools.Ads.onBannerShow += () => notices++;
        (service.BannerError, game.StopOnError) = ("no fill", false);

        // With tries near 5, 35 and 65 seconds, stopping at 64.1 catches exactly two failures.
        game.Run(StartSeconds + 59);
        Assert.Equal(Enumerable.Repeat("[KxAdNetwork_OrbisAds] OnBannerFailed: no fill", 2), game.TakeErrors());
        Assert.Equal((2, false), (notices, KxTools.Ads.bannerCanvas.IsShown));

        service.BannerError = null;
        game.Run(100);
        // A hundred seconds would hold several more tries, so a total of 3 shows that loading
        // stops once a banner has come.
        Assert.Equal(3, service.BannerLoads);
        Assert.True(game.Find<KxAdNetwork>().AdAvailable(KxAdNetwork.AdType.BANNER));
    }

    [Theory]
    [InlineData(1920, 1080, 400, 125)]
    [InlineData(2048, 1536, 264, 148)]
    public void A_network_banner_pushes_a_canvas_down_until_the_kit_is_asked_for_one(int width, int height, float dpi, float bannerPixels)
    {
        game.World.Device.ScreenWidth = width;
        game.World.Device.ScreenHeight = height;
        game.World.Device.ScreenDpi = dpi;
        var canvas = new SceneObject("Screen").Add<Canvas>();
        var content = canvas.Node.AddChild("Content").Add<UiRect>();
        canvas.Node.Add<KxCanvasResizer>();

        MxBannerAd.ShowWithOptions(new());
        game.Run(0.5f);
        // A negative top offset moves the upper edge of the content down, here by the banner's
        // height in pixels.
        Assert.Equal(-bannerPixels, content.OffsetMax.Y);

        KxTools.Ads.ShowBanner();
        Assert.Equal((0, false, false), (content.OffsetMax.Y, service.BannerShown, KxTools.Ads.bannerCanvas.IsShown));
    }

    [Fact]
    public void A_menu_never_gets_a_banner()
    {
        // This scene is not the game's own menu and builds nothing, so only its name can mark it
        // as one.
        game.World.Scenes.Add(new("OtherMENU", _ => { }));
        game.Open("OtherMENU");

        // Both ways of asking are tried, the direct call and the mediation.
        MxBannerAd.ShowWithOptions(new());
        MedioxAds.mediation!.Show(KxAdNetwork.AdType.BANNER, true);

        Assert.False(service.BannerShown || KxTools.Ads.bannerCanvas.IsShown || MxBannerAd.GetCurrentBannerDimensions(out _));
    }
}
