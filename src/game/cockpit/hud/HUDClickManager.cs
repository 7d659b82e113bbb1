namespace Ringway.Game;

/// <summary>Tells the cameras whether the current press began on the scenery rather than on a control.</summary>
public sealed class HUDClickManager : Component
{
    public static bool clickOutsideUI;

    public void clicked() => clickOutsideUI = true;

    public void parouClick() => clickOutsideUI = false;

    protected override void OnCreate() => Node.Require<CanvasScaler>().ReferenceResolution = new(2560, 1536);

    protected override void OnDestroyed() => parouClick();
}

/// <summary>Notes whether a press is on an area of the HUD.</summary>
public sealed class HUDClickArea : Component
{
    public static bool clickOnGui;

    public void clicked(bool status) => clickOnGui = status;
}
