/*
 * Fills the kit's node with its parts: adverts, recording, sharing and notifications, with offline
 * services for adverts and sharing. Adverts and Recording build their hidden screens and add their
 * own components to the kit before KxTools itself is added. Their buttons reach the kit through
 * KxTools' static members, and do so only when clicked.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Menu;

/// <summary>The services kit with its offline services, and the panels that it keeps hidden until they are wanted.</summary>
static class KitObject
{
    const int AboveTheGame = 200;

    public static void Build(SceneObject kit)
    {
        // One drawing serves as the default picture for both sign-in services.
        var avatar = Art.Svg("Avatar", 128, 128, () => kit.World.Resources.Files.ReadText("Art/Icons/aircraft.svg"));
        kit.Add(new KxTools
        {
            _Ads = Adverts(kit),
            _RecordGameplay = Recording(kit),
            _Social = kit.Add(new KxSocial { service = new OfflineSocialService(), appleDefaultAvatar = avatar, googleDefaultAvatar = avatar }),
            _LocalNotification = kit.Add<KxLocalNotification>(),
            advertService = new OfflineAdvertService(),
        });
    }

    static KxAds Adverts(SceneObject kit)
    {
        var banner = Screen(kit, "BannerCanvas");
        // Made with no height; the script gets its rectangle.
        var background = banner.Node.Picture("BannerBackground", Place.TopBand(0, 0), null, Theme.Solid);
        var backFill = banner.Node.Button("BackFillKestrin", Place.Top(0, 0, 800, 100), "More games", () => KxTools.Ads.OpenBackFillBanner());

        var interstitial = Screen(kit, "InterstitialCanvas");
        var panel = interstitial.Node.Dialog("NoAdvert", "No advert to watch", 900, 380);
        panel.Button("Continue", Place.Bottom(0, 56, 380, 110), "Continue", primary: true, click: () =>
        {
            // The screen is put away first, so that whatever follows the advert starts without the
            // dialog in front.
            interstitial.Node.Shown = false;
            KxTools.Ads.FullAdCompleted();
        });
        return kit.Add(new KxAds
        {
            bannerCanvas = banner.Node,
            bannerBackground = background.Rect,
            backFillKestrin = backFill.Node,
            interstitialCanvas = interstitial,
        });
    }

    static KxRecGamePlay Recording(SceneObject kit)
    {
        var canvas = Screen(kit, "RecGamePlayCanvas").Node;
        return kit.Add(new KxRecGamePlay
        {
            recGamePlayCanvas = canvas,
            stopButtonFaceCam = Stop("StopFaceCam"),
            stopButtonScreenOnly = Stop("StopScreenOnly"),
        });

        // Both buttons have the same place and the same action, and differ only in name and in the
        // field that holds them.
        SceneObject Stop(string name) =>
            canvas.Button(name, Place.TopRight(Theme.Gap, Theme.Gap, 240, 100), "Stop", () => KxTools.RecordGameplay.StopRecording()).Node;
    }

    /// <summary>
    /// Hidden from the start, and given the sorting order of 200 that the kit's screens share.
    /// </summary>
    static Canvas Screen(SceneObject kit, string name) => new SceneObject(name, kit).Hidden().AsScreen(AboveTheGame);
}
