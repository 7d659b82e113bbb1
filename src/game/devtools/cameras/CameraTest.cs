namespace Ringway.Game;

/// <summary>Drives its object with the arrow keys. A click switches looking round with the mouse on and off.</summary>
public sealed class CameraTest : Component
{
    /// <summary>How far the pointer travels for one unit of a mouse axis.</summary>
    public const float PixelsPerUnit = 50;

    const float MetresPerSecond = 200;

    public enum RotationAxes { MouseXAndY = 0, MouseX = 1, MouseY = 2 }

    public RotationAxes axes = RotationAxes.MouseXAndY;

    /// <summary>Degrees for one unit of a mouse axis.</summary>
    public float sensitivityX = 15, sensitivityY = 15;

    public float minimumY = -60, maximumY = 60;

    /// <summary>Degrees above the horizon.</summary>
    public float rotationY;

    public bool rotateOn;

    protected override void OnFrame()
    {
        Node.Translate(new Vector3(Input.Axis(InputAxes.Horizontal), 0, Input.Axis(InputAxes.Vertical)) * Time.Delta * MetresPerSecond);
        rotateOn ^= Input.WentUp(Key.MouseLeft);
        if (rotateOn)
            Turn(Input.PointerMovement / PixelsPerUnit * new Vector2(sensitivityX, sensitivityY));
    }

    void Turn(Vector2 degrees)
    {
        if (axes == RotationAxes.MouseX)
        {
            Node.Rotate(Vector3.UnitY, degrees.X);
            return;
        }
        rotationY = Math.Clamp(rotationY + degrees.Y, minimumY, maximumY);
        Node.LocalEulerAngles = new(-rotationY, Node.LocalEulerAngles.Y + (axes == RotationAxes.MouseXAndY ? degrees.X : 0), 0);
    }
}
