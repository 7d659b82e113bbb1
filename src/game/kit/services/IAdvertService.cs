namespace Ringway.Game;

/// <summary>How a full-screen advert ended.</summary>
public enum ShowResult { Failed, Skipped, Finished }

/// <summary>An advertising service, as far as the kit uses one.</summary>
public interface IAdvertService
{
    void SetDebugMode(bool on);

    void AddListener(IAdvertListener listener);

    void Initialize(string? gameId, bool testMode);

    void SetBannerPosition(KxAdNetwork.BannerScreenPosition position);

    void LoadBanner(string placementId, Action loaded, Action<string> failed);

    void ShowBanner(string placementId, Action shown);

    void HideBanner(bool destroy);

    void Show(string placementId);
}

/// <summary>Whom an advertising service tells about its full-screen placements.</summary>
public interface IAdvertListener
{
    void OnOrbisAdsReady(string placementId);

    void OnOrbisAdsDidError(string message);

    void OnOrbisAdsDidStart(string placementId);

    void OnOrbisAdsDidFinish(string placementId, ShowResult showResult);
}
