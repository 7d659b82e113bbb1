namespace Ringway.Game;

/// <summary>The stored choice between steering by tilt and by the on-screen stick.</summary>
public static class ControlMode
{
    public const string SettingKey = "Control";

    public static bool UsesStick(Settings settings) => settings.GetInt(SettingKey) != 0;

    public static void Store(Settings settings, bool stick) => settings.SetInt(SettingKey, stick ? 1 : 0);

    public static void Apply(Settings settings, SceneObject manche)
    {
        manche.Shown = UsesStick(settings);
        JoystickManche.usingAccelerometer = !manche.Shown;
    }
}
