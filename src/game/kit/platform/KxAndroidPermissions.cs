/*
 * On start this hides its dialogs and moves straight on to the loading scene. The other methods
 * serve the dialogs: the permission callback either continues to loading or picks which dialog to
 * show, and OpenSettings sends the player to the system's page for this application.
 */
namespace Ringway.Game;

/// <summary>A first scene that can hold the game back until a permission is granted. This build needs none, so it lets it through.</summary>
public sealed class KxAndroidPermissions : Component
{
    const int NewTaskFlag = 0x10000000;
    const float AskAgainSeconds = 1;

    public required SceneObject askPermissionDialog;
    public required SceneObject openSettingsDialog;
    public required SceneObject warning;
    public required IAndroidBridge bridge;

    public void CloseDialogAndStartLoading()
    {
        warning.Shown = askPermissionDialog.Shown = openSettingsDialog.Shown = false;
        World.Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Any status but 0 is a grant.</summary>
    public void PermissionRequestCallback(int status, string message)
    {
        Log.Info("PermissionRequestCallback: " + message);
        if (status != 0)
        {
            CloseDialogAndStartLoading();
            return;
        }
        // Exactly one of the two dialogs is shown. A permanent denial leads to the settings
        // dialog, and any other message to the one that asks again; the warning accompanies both.
        openSettingsDialog.Shown = message == "PERMISSION_FOREVER_DENIED";
        askPermissionDialog.Shown = !openSettingsDialog.Shown;
        warning.Shown = true;
    }

    public void AskPermission()
    {
        if (KxBuildConfig.SPLIT_ANDROID_BINARY)
            warning.Shown = true;
    }

    public void OpenSettings()
    {
        if (!KxBuildConfig.SPLIT_ANDROID_BINARY)
            return;

        try
        {
            bridge.StartActivity(new(
                "android.settings.APPLICATION_DETAILS_SETTINGS",
                "package:" + bridge.PackageName,
                "android.intent.category.DEFAULT",
                NewTaskFlag));
            // Reached only if the settings page opened without an exception. A failure is logged
            // and goes no further, leaving the dialogs as they were.
            Schedule(AskPermission, AskAgainSeconds);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    protected override void OnStart()
    {
        CloseDialogAndStartLoading();
        if (!KxBuildConfig.SPLIT_ANDROID_BINARY)
            CloseDialogAndStartLoading();
    }
}
