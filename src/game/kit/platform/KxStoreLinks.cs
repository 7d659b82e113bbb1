namespace Ringway.Game;

/// <summary>Where the kit's links lead: examples under a reserved domain, for a publisher to replace. A store without the page gives none.</summary>
public static class KxStoreLinks
{
    public const string SupportAddress = "support@example.com";

    const string AndroidStore = "https://android.store.example";
    const string PhoneStore = "https://ios.store.example";
    const string DesktopStore = "https://mac.store.example";

    public static void Open(string? address)
    {
        if (address is not null)
            World.Current.Device.OpenUrl(address);
    }

    public static string? Review() =>
        ForThisStore($"details?id={KxBuildConfig.FULL_BUNDLE_ID}", $"reviews/{IosAppId}", $"write-review/{KxBuildConfig.MAC_PREMIUM_APPID}");

    /// <summary>The maker's other application, which the kit's own banner advertises.</summary>
    public static string? PromotedApp() => ForThisStore("details?id=com.example.other", "app/2001", "app/2002");

    /// <summary>The maker has two developer accounts, 1 and 2.</summary>
    public static string? Developer(int account) =>
        ForThisStore($"developer?id=example{account}", $"developer/300{account}", $"developer/300{account}");

    static string IosAppId => KxBuildConfig.BUILD_TYPE switch
    {
        KxBuildType.Free => KxBuildConfig.IOS_FREE_APPID,
        KxBuildType.Paid => KxBuildConfig.IOS_PAID_APPID,
        _ => KxBuildConfig.IOS_PREMIUM_APPID,
    };

    static string? ForThisStore(string android, string phone, string desktop) => KxBuildConfig.BUILD_PLATFORM switch
    {
        KxPlatformTarget.Android_GooglePlay => $"{AndroidStore}/{android}",
        KxPlatformTarget.Apple_iOS => $"{PhoneStore}/{phone}",
        KxPlatformTarget.Apple_MacOSX => $"{DesktopStore}/{desktop}",
        _ => null,
    };
}
