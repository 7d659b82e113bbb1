namespace Ringway.Game;

/// <summary>The game's leaderboards.</summary>
public enum KxLeaderBoardID { DEFAULT_HIGH_SCORE }

/// <summary>What each store calls a leaderboard.</summary>
public readonly record struct KxLeaderBoardData(
    KxLeaderBoardID leaderBoardID, string iOSFreeLeaderBoard, string iOSPaidLeaderBoard,
    string macOSLeaderBoard, string gPlayLeaderBoard, int maxLoadedScores);

/// <summary>The table of leaderboards.</summary>
public static class KxLeaderBoardConfig
{
    public static readonly KxLeaderBoardData[] LEADERBOARDS =
    [
        new(KxLeaderBoardID.DEFAULT_HIGH_SCORE, KxBuildConfig.FULL_BUNDLE_ID, KxBuildConfig.FULL_BUNDLE_ID, KxBuildConfig.FULL_BUNDLE_ID,
            KxBuildConfig.GPLAY_LEADERBOARD, maxLoadedScores: 5),
    ];
}

/// <summary>One entry of a leaderboard.</summary>
public sealed class KxSocialScore
{
    public const int Unranked = int.MaxValue;

    public string userID = "";
    public string safeUserID = "";
    public Texture? userImage;
    public string userName = "";
    public KxLeaderBoardID leaderBoardID;
    public string score_formatted = "0";
    public long score_number;
    public int rank = Unranked;
    public string date = "";

    /// <summary>The entry is the local user's.</summary>
    public bool mySelf;
}
