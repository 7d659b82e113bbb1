/*
 * Collects leaderboard entries and fills in their owners' names and pictures later.
 * AddScoreToLeaderboard appends an entry under a default name and notes its user id, LoadUsers
 * asks the service for the noted profiles, and ApplyProfiles writes them into the entries and
 * tells the listeners. AwakeCustom has to run before the first score is added, because it creates
 * the list of each board.
 */
namespace Ringway.Game;

// The local copy of the leaderboards.
public sealed partial class KxSocial
{
    const string DateFormat = @"yyyy-MM-dd\THH:mm:ss\Z";

    readonly List<string> allUsers = [];
    Dictionary<KxLeaderBoardID, List<KxSocialScore>> allScores = [];

    public event Action? onUpdatedLeaderboardInformation;

    public void LoadScoreTable() { }

    public void ReportScore(long score, KxLeaderBoardID leaderBoardID) { }

    public void ShowLeaderboard(KxLeaderBoardID leaderBoardID, bool showAllLeaderboards)
    {
        if (HasGameServices && !service.IsAuthenticated)
            Login();
    }

    /// <summary>
    /// An id without a row, or a platform without a case, gives an empty string; if an id had
    /// several rows, the last would win.
    /// </summary>
    public string GetPlatformLeaderBoardID(KxLeaderBoardID leaderBoardID) => KxLeaderBoardConfig.LEADERBOARDS
        .Where(row => row.leaderBoardID == leaderBoardID)
        .Select(row => KxBuildConfig.BUILD_PLATFORM switch
        {
            KxPlatformTarget.Apple_iOS => KxBuildConfig.BUILD_TYPE == KxBuildType.Free ? row.iOSFreeLeaderBoard : row.iOSPaidLeaderBoard,
            KxPlatformTarget.Android_GooglePlay => row.gPlayLeaderBoard,
            _ => "",
        })
        .LastOrDefault("");

    /// <summary>
    /// The array is new on each call, but its entries are the stored ones, so a later ApplyProfiles
    /// shows through in arrays already handed out.
    /// </summary>
    public KxSocialScore[] GetScores(KxLeaderBoardID leaderBoardID) => [.. allScores.GetValueOrDefault(leaderBoardID, [])];

    public KxSocialScore GetUserHighScore(KxLeaderBoardID leaderBoardID) =>
        GetScores(leaderBoardID).FirstOrDefault(entry => entry.mySelf) ?? GetEmptyUser();

    /// <summary>The local user's entry until a real one has been loaded.</summary>
    public KxSocialScore GetEmptyUser() => new()
    {
        score_formatted = "Loading...",
        date = World.Device.LocalTime().ToString(DateFormat),
        userID = GetUserID(),
        userName = GetUserName(),
        userImage = GetUserAvatar(),
        mySelf = true,
    };

    public void AddScoreToLeaderboard(KxLeaderBoardID leaderBoardID, PlatformScore score)
    {
        // The raw userID is kept because ApplyProfiles matches it against profile ids; only
        // safeUserID has its colons replaced, so "a:1" becomes "a_1".
        var entry = new KxSocialScore
        {
            score_formatted = score.FormattedValue,
            score_number = score.Value,
            rank = score.Rank,
            userID = score.UserId,
            date = score.Date.ToString(DateFormat),
            safeUserID = score.UserId.Replace(':', '_'),
            leaderBoardID = leaderBoardID,
            userName = DefaultUser,
            mySelf = score.UserId == service.LocalUserId,
        };
        // From here on GetUserID answers with this id instead of the default it may have cached
        // earlier.
        if (entry.mySelf)
            safeUserID = entry.safeUserID;
        // The indexer throws for a board that has no list yet, unlike the lookup in GetScores.
        allScores[leaderBoardID].Add(entry);
        // One user can appear on several boards, but is requested only once.
        if (!allUsers.Contains(score.UserId))
            allUsers.Add(score.UserId);
    }

    public void LoadUsers()
    {
        if (service.IsAuthenticated && allUsers.Count > 0)
            service.LoadUsers(allUsers, ApplyProfiles);
    }

    void ApplyProfiles(IReadOnlyList<PlatformProfile> profiles)
    {
        // A profile reaches its user's entries on all boards; entries without a matching profile
        // keep the name they had.
        foreach (var profile in profiles)
            foreach (var entry in allScores.Values.SelectMany(entries => entries).Where(entry => entry.userID == profile.Id))
                (entry.userImage, entry.userName) = (profile.Image, RemoveSpecialCharacters(profile.UserName));
        onUpdatedLeaderboardInformation?.Invoke();
    }
}
