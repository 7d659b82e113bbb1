namespace Ringway.Game;

/// <summary>A request that the system open something.</summary>
public sealed record AndroidIntent(string Action, string Uri, string Category, int Flags);

/// <summary>The current Android activity, as far as the kit uses it.</summary>
public interface IAndroidBridge
{
    string PackageName { get; }

    void StartActivity(AndroidIntent intent);
}

/// <summary>A bridge to nowhere: it notes what it is asked to open, or fails as scripted.</summary>
public sealed class OfflineAndroidBridge : IAndroidBridge
{
    public string PackageName => KxBuildConfig.FULL_BUNDLE_ID;
    public Exception? Failure { get; set; }
    public AndroidIntent? LastIntent { get; private set; }

    public void StartActivity(AndroidIntent intent) => LastIntent = Failure is null ? intent : throw Failure;
}
