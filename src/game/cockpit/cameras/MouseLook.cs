/*
 * Each frame adds a yaw and pitch step, taken from the pointer by the base class's Drag, to the
 * node's local angles and clamps them. A long enough pause starts a centring, which overrides the
 * drag until the head is straight.
 */
namespace Ringway.Game;

/// <summary>Turns the pilot's head within its limits. Here the two angles are the turn made in each frame.</summary>
public sealed class MouseLook : DraggedView
{
    const int IdleFramesBeforeCentring = 200;
    const float DownDegrees = 50, UpDegrees = 70, RightDegrees = 115, LeftDegrees = 130;
    const float StraightDegrees = 2;

    /// <summary>The local Euler angles of the first frame.</summary>
    public Vector3 resetView;

    int ctdLook;

    public MouseLook() => (speedOfRotationX, speedOfRotationY) = (0.16f, 0.1f);

    protected override void OnFrame()
    {
        if (++ctdLook == 1)
            Node.LocalEulerAngles = resetView;
        // Zeroed on release because the steps add up during a drag: a pointer held still keeps the
        // head turning.
        if (!Drag())
            CameraAngleX = CameraAngleY = 0;
        else if (ctdLook % 2 == 0)
            MouseStart = Input.PointerPosition;

        var head = Node.LocalEulerAngles;
        if (canCenterView)
        {
            head = new(Straighter(head.X), Straighter(head.Y), Straighter(head.Z));
            canCenterView = head != Vector3.Zero;
        }
        else
        {
            // The limits are signed, with up negative: unsigned, 350 would clamp to 50 down
            // instead of counting as 10 up.
            head.X = Math.Clamp(Angles.Signed(head.X) + CameraAngleY, -UpDegrees, DownDegrees);
            head.Y = Math.Clamp(Angles.Signed(head.Y) + CameraAngleX, -LeftDegrees, RightDegrees);
        }
        Node.LocalEulerAngles = head;
    }

    protected override void OnIdleFrame(int frames)
    {
        // Equality asks for centring once in each pause.
        if (frames == IdleFramesBeforeCentring)
            centerView();
    }

    static float Straighter(float degrees)
    {
        var signed = Angles.Signed(degrees);
        signed += signed > 0 ? -1 : 1;
        // 3 becomes 2, then 2 becomes 1 and snaps to 0. Without the snap an axis at 0 would flip
        // between 1 and 0, and centring would not end.
        return Math.Abs(signed) < StraightDegrees ? 0 : signed;
    }
}
