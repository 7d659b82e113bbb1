namespace Ringway.Game;

/// <summary>An advertising service that opens no connection and draws nothing. It answers at once, as its properties script it.</summary>
public sealed class OfflineAdvertService : IAdvertService
{
    /// <summary>The full-screen placements reported ready on initialisation.</summary>
    public string[] ReadyPlacements { get; set; } = [];

    /// <summary>What every banner load fails with; they succeed while there is none.</summary>
    public string? BannerError { get; set; }

    public ShowResult Outcome { get; set; } = ShowResult.Finished;

    public IAdvertListener? Listener { get; private set; }
    public string? GameId { get; private set; }
    public int BannerLoads { get; private set; }
    public bool BannerShown { get; private set; }

    public void SetDebugMode(bool on) { }

    public void AddListener(IAdvertListener listener) => Listener = listener;

    public void Initialize(string? gameId, bool testMode)
    {
        GameId = gameId;
        foreach (var placement in ReadyPlacements)
            Listener?.OnOrbisAdsReady(placement);
    }

    public void SetBannerPosition(KxAdNetwork.BannerScreenPosition position) { }

    public void LoadBanner(string placementId, Action loaded, Action<string> failed)
    {
        BannerLoads++;
        if (BannerError is null)
            loaded();
        else
            failed(BannerError);
    }

    public void ShowBanner(string placementId, Action shown)
    {
        BannerShown = true;
        shown();
    }

    public void HideBanner(bool destroy) => BannerShown = false;

    public void Show(string placementId)
    {
        Listener?.OnOrbisAdsDidStart(placementId);
        Listener?.OnOrbisAdsDidFinish(placementId, Outcome);
    }
}
