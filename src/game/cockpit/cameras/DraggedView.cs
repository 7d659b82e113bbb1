namespace Ringway.Game;

/// <summary>A view that is turned by a drag on the HUD's background, and that re-centres itself after a pause.</summary>
public abstract class DraggedView : Component
{
    public const int CLICK_BEGAN = 1, CLICK_END = 0;

    /// <summary>Yaw and pitch in degrees.</summary>
    public float CameraAngleX = 180, CameraAngleY;

    /// <summary>Degrees a second for each pixel of drag.</summary>
    public float speedOfRotationX, speedOfRotationY;
    public bool canCenterView;

    /// <summary>Frames since the press ended.</summary>
    public int ctdClick;

    protected Vector2 MouseStart;
    bool FirstClick = true;
    int stateClick;

    public void centerView() => canCenterView = true;

    public void changeClickState(int state)
    {
        if (stateClick == CLICK_BEGAN)
            ctdClick = 0;
        else
            OnIdleFrame(++ctdClick);
        stateClick = state;
    }

    protected abstract void OnIdleFrame(int frames);

    /// <summary>Adds this frame's drag to the angles, and tells whether there is one.</summary>
    protected bool Drag()
    {
        var pressed = IsPressed();
        changeClickState(pressed ? CLICK_BEGAN : CLICK_END);
        if (!pressed || !HUDClickManager.clickOutsideUI)
        {
            FirstClick = true;
            return false;
        }
        if (FirstClick)
            (MouseStart, FirstClick) = (Input.PointerPosition, false);
        var pixels = Input.PointerPosition - MouseStart;
        CameraAngleX += pixels.X * speedOfRotationX * Time.Delta;
        CameraAngleY -= pixels.Y * speedOfRotationY * Time.Delta;
        return true;
    }

    /// <summary>A finger that rests on the screen counts like a held mouse button.</summary>
    bool IsPressed()
    {
        var pressed = Input.IsHeld(Key.MouseLeft);
        for (var i = 0; i < Input.Touches.Count; i++)
            pressed |= !Input.Touches[i].IsLifted;
        return pressed;
    }
}
