namespace Ringway.Game;

/// <summary>A score as a platform's leaderboard reports it.</summary>
public sealed record PlatformScore(string FormattedValue, long Value, DateTime Date, int Rank, string UserId);

/// <summary>A player as a platform knows them.</summary>
public sealed record PlatformProfile(string Id, string UserName, Texture? Image);

/// <summary>A platform's game services, as far as the kit uses them.</summary>
public interface ISocialService
{
    bool IsAuthenticated { get; }
    string LocalUserId { get; }

    void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<PlatformProfile>> answer);
}

/// <summary>Game services with no connection: nobody is signed in, unless a test says so.</summary>
public sealed class OfflineSocialService : ISocialService
{
    public bool IsAuthenticated { get; set; }
    public string LocalUserId { get; set; } = "";
    public List<PlatformProfile> Profiles { get; } = [];

    public void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<PlatformProfile>> answer) =>
        answer(Profiles.FindAll(profile => ids.Contains(profile.Id)));
}
