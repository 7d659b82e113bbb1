namespace Ringway.Game;

/// <summary>Lets the player rate the game in its store, or write to its maker.</summary>
public sealed class KxRateApp : Component
{
    public static void StartRateApp()
    {
        var store = KxBuildConfig.BUILD_PLATFORM switch
        {
            KxPlatformTarget.Android_GooglePlay => "GooglePlay",
            KxPlatformTarget.Apple_MacOSX => "MacOSX",
            KxPlatformTarget.Apple_iOS => "iOS iTunes Store",
            _ => null,
        };
        if (store is null)
            return;

        Log.Info("StartRateApp - " + store);
        KxStoreLinks.Open(KxStoreLinks.Review());
    }

    public static void SendEmail()
    {
        var platform = KxBuildConfig.BUILD_PLATFORM.ToString().Replace('_', ' ');
        var subject = $"[REVIEW] {KxBuildConfig.PRODUCT_NAME} - {platform} - {KxBuildConfig.BUILD_VERSION}({KxBuildConfig.BUILD_CODE_VERSION})";
        KxStoreLinks.Open($"mailto:{KxStoreLinks.SupportAddress}?subject={MyEscapeURL(subject)}");
    }

    /// <summary>Blanks become "%20": a mail program would show a "+" as it stands.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}

/// <summary>Opens the maker's page in the store.</summary>
public sealed class KxMoreGames : Component
{
    public static void ShowMoreGames() =>
        KxStoreLinks.Open(KxStoreLinks.Developer(KxBuildConfig.COMPANY_NAME.ToUpperInvariant().Contains("KESTRIN") ? 1 : 2));
}
