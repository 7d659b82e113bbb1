/*
 * Toggles and views are tied together by name: init gives toggle i the name of view i, and
 * SelectActiveView turns the active toggle's name back into that index for CameraManager. The
 * naming therefore has to come before the first selection. In the other direction, OnFrame marks
 * the toggle of whichever view is shown.
 */
namespace Ringway.Game;

/// <summary>The cameras panel: one toggle for each view of the aircraft. It also frames an airliner's cabin-window views.</summary>
public sealed class HUDCamera : HUDScript
{
    public required ToggleGroup group;
    public required UiRect windowLeft, windowRight;
    public required UiRect[] lstCameras;

    CameraManager? cameraManager;

    public override void init()
    {
        if (alreadyInited())
            return;
        cameraManager = Find<CameraManager>();
        var views = cameraManager?.order ?? [];
        for (var i = 0; i < lstCameras.Length; i++)
        {
            var toggle = lstCameras[i].Node;
            toggle.Shown = i < views.Length;
            if (!toggle.Shown)
                continue;
            toggle.Name = views[i].Name;
            toggle.Child("Text").Require<Text>().Value = views[i].Name.ToUpperInvariant();
            toggle.Child("Number").Require<Text>().Value = (i + 1).ToText();
        }
        SelectActiveView();
    }

    public void clicked()
    {
        if (SelectActiveView())
            Find<KxPlaneSoundControl>()?.updateAudios();
    }

    /// <summary>
    /// A missing AircraftInfo counts as an airliner here, so the frames show then too.
    /// </summary>
    public void setAirplaneWindowView(bool status) => windowLeft.Node.Shown = windowRight.Node.Shown =
        status && Find<AircraftInfo>() is null or { aircraftType: (int)AircraftBuilder.AircraftPadrao.Jato };

    /// <summary>The digit keys and a crash switch views too; a stale toggle could not be chosen again.</summary>
    protected override void OnFrame()
    {
        // Without a camera manager the comparison with null is false and the loop does not run.
        for (var i = 0; i < cameraManager?.order.Length; i++)
            if (cameraManager.order[i].Shown)
                lstCameras[i].Node.Require<Toggle>().Show(true);
    }

    bool SelectActiveView()
    {
        if (group.Active is not { Node.Name: var name })
            return false;
        var index = Array.FindIndex(lstCameras, entry => entry.Node.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        // A name that matches no entry gives -1, which becomes the first view.
        cameraManager?.setMainCameraToCameraIndex(Math.Max(index, 0));
        return true;
    }
}
