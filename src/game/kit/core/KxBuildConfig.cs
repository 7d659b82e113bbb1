namespace Ringway.Game;

/// <summary>The store that a build is made for.</summary>
public enum KxPlatformTarget { Android_GooglePlay, Android_Amazon, Android_BlackBerry, Apple_iOS, Apple_MacOSX, HTML5_WebGL, Windows_Store }

/// <summary>The edition of a build.</summary>
public enum KxBuildType { Free, Paid, Premium }

/// <summary>What this build is, and how the stores know it. The identifiers are examples, to be replaced by a publisher.</summary>
public static class KxBuildConfig
{
    public static string COMPANY_NAME = "Example Games";
    public const string BUILD_VERSION = "1.4.2";
    public const string BUILD_CODE_VERSION = "14226";
    public const string FULL_BUNDLE_ID = "com.example.ringway";
    public const string IOS_FREE_SKU = "ringway-free";
    public const string IOS_FREE_APPID = "1001";
    public const string IOS_PAID_SKU = "ringway-paid";
    public const string IOS_PAID_APPID = "1002";
    public const string IOS_PREMIUM_SKU = "";
    public const string IOS_PREMIUM_APPID = "";
    public const string MAC_PREMIUM_SKU = "ringway-premium";
    public const string MAC_PREMIUM_APPID = "1003";
    public const string GPLAY_LEADERBOARD = "example-leaderboard";
    public static KxPlatformTarget BUILD_PLATFORM = KxPlatformTarget.Android_GooglePlay;
    public static KxBuildType BUILD_TYPE = KxBuildType.Free;
    public static bool SPLIT_ANDROID_BINARY = true;

    public const string PRODUCT_NAME = "Ringway";
    public const string ADVERT_GAME_ID = "example-game";
}
