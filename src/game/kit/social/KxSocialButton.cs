/*
 * Shows the local user's standing from what KxSocial holds. The two Show methods have the
 * signatures of KxSocial's two update events, and OnDestroyed detaches them so that the
 * longer-lived service does not call into a destroyed button.
 */
namespace Ringway.Game;

/// <summary>The local user's name, picture and rank as a button. With no login to fill it, it hides itself.</summary>
public sealed class KxSocialButton : Component
{
    const KxLeaderBoardID Board = KxLeaderBoardID.DEFAULT_HIGH_SCORE;

    public required Text userName;
    public required Text userScore;
    public required RawImage userAvatar;

    public void ShowLeaderboard() => KxTools.Social.ShowLeaderboard(Board, showAllLeaderboards: false);

    public void ShowLeaderboardInformation()
    {
        // An entry still at Unranked, such as the "Loading..." one, leaves the text as it is; a
        // rank of 3 with "1200" gives "Score: 1200 #3".
        if (KxTools.Social.GetUserHighScore(Board) is { rank: not KxSocialScore.Unranked } own)
            userScore.Value = $"Score: {own.score_formatted} #{own.rank}";
        Log.Info(
            "SCORES:\n"
                + string.Concat(KxTools.Social.GetScores(Board).Select(entry => $"#{entry.rank} {entry.userName} = {entry.score_formatted}\n")));
    }

    public void ShowSocialInformation(Texture? avatar, string name)
    {
        if (avatar is not null)
            userAvatar.Texture = avatar;
        if (!string.IsNullOrWhiteSpace(userName.Value))
            userName.Value = name;
    }

    protected override void OnCreate() => Node.Shown = false;

    protected override void OnDestroyed()
    {
        // Does nothing when KxTools.Existing is null.
        KxTools.Existing?._Social.onUpdatedLeaderboardInformation -= ShowLeaderboardInformation;
        KxTools.Existing?._Social.onUpdatedSocialInformation -= ShowSocialInformation;
    }
}
