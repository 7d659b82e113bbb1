/*
 * Answers who the local user is from cached fields, and falls back to the TryGet methods while a
 * field is still unset. AwakeCustom prepares the score lists and the automatic login, so it comes
 * before any use of the scores. NotifyUsernameAndAvatar passes an identity on to the listeners.
 */
namespace Ringway.Game;

/// <summary>Who the local user is. No platform login is wired in, so the answers are the defaults.</summary>
public sealed partial class KxSocial : Component
{
    const string DefaultUser = "Player";
    const float AutoLoginSeconds = 1.5f;

    public required ISocialService service;
    public required Texture appleDefaultAvatar;
    public required Texture googleDefaultAvatar;
    public Texture? userAvatar;
    public string userName = "";
    public string safeUserID = "";
    public bool spendProbability;

    public event Action<Texture, string>? onUpdatedSocialInformation;

    static bool HasGameServices => KxBuildConfig.BUILD_PLATFORM is KxPlatformTarget.Android_GooglePlay or KxPlatformTarget.Apple_iOS;

    public void AwakeCustom()
    {
        // Each board starts with a "Loading..." entry, so its list is never missing; building that
        // entry also caches the default user id through GetUserID.
        allScores = Enum.GetValues<KxLeaderBoardID>().ToDictionary(id => id, _ => new List<KxSocialScore> { GetEmptyUser() });
        spendProbability = Settings.GetInt("KXSOCIAL_SPEND_PROBABILITY") == 1;
        if (Settings.GetInt("KXSOCIAL_STOP_ASK_AUTO_LOGIN") == 0 && HasGameServices)
            Schedule(Login, AutoLoginSeconds);
    }

    public void Login() { }

    public void Logout() { }

    public void UpdateUserStats() { }

    public string GetUserName() => userName != "" ? userName : TryGetUserName();

    public string TryGetUserName() => HasGameServices ? userName : DefaultUser;

    public string GetUserID() => safeUserID != "" ? safeUserID : TryGetUserID();

    /// <summary>
    /// Stores the default as well as returning it, so the next GetUserID stops at the cached value.
    /// </summary>
    public string TryGetUserID() => safeUserID = DefaultUser;

    public Texture? GetUserAvatar() => userAvatar ?? TryGetUserAvatar();

    public Texture? TryGetUserAvatar() => HasGameServices ? userAvatar : googleDefaultAvatar;

    public void NotifyUsernameAndAvatar(Texture? _userAvatar, string _userName)
    {
        // Listeners are promised a texture, so a null avatar is replaced by the default, which is
        // also remembered in userAvatar; an avatar passed in is only handed on.
        if (HasGameServices)
            onUpdatedSocialInformation?.Invoke(_userAvatar ?? (userAvatar = googleDefaultAvatar), _userName);
    }

    public static string RemoveSpecialCharacters(string str) => str.Trim();
}
