namespace Ringway.Game;

/// <summary>The game's one test for running on a phone or a tablet.</summary>
public static class DevicePlatform
{
    public static bool IsMobile() =>
        World.Current.Device.Platform is Platform.Android or Platform.BlackBerry or Platform.IPhone or Platform.Tizen or Platform.WindowsPhone8;
}
