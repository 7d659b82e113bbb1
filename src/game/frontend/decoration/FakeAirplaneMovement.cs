/*
 * Animates a flat airplane picture and the background beside it. imageChanged sets the target
 * scales and moves the picture off its resting place; OnFrame then brings it back and scales both
 * by the share of the way covered. A repeating timer reverses the wobble. OnStart must come before
 * imageChanged, as it records the resting place and finds the background.
 */
namespace Ringway.Game;

/// <summary>Makes a flat picture of an airplane wobble before its sibling "BackgroundImage", and glide in when it is changed.</summary>
public sealed class FakeAirplaneMovement : UiComponent
{
    const float RestingScale = 2;
    const float LargestScale = 2.5f;
    const float ReferenceWidth = 600;
    const float WobbleSeconds = 1;

    static readonly Vector2 EntryOffset = new(-50, -50);

    /// <summary>Tens of canvas units a second.</summary>
    public float moveSpeed = 500;
    public float scaleToBe = RestingScale;
    public float bkgScaleToBe = 2;

    BackgroundMenuMovement bkgMenuMov = null!;
    Vector2 firstPosition;
    float firstDistance;

    /// <summary>Degrees a frame, about x and z alike; the sign turns over every second.</summary>
    float speedRotation = 0.001f;

    public void imageChanged()
    {
        // Narrower pictures grow more: 500 wide gives 2 / 0.833 = 2.4, and the next line takes off
        // a tenth of the excess, leaving 2.36. From 600 up it stays 2.
        scaleToBe = Math.Clamp(RestingScale / (Rect.Width / ReferenceWidth), RestingScale, LargestScale);
        scaleToBe -= (scaleToBe - RestingScale) / 10;
        bkgScaleToBe = (scaleToBe - RestingScale) * 0.25f;
        Rect.AnchoredPosition = firstPosition + EntryOffset;
        firstDistance = EntryOffset.Length();
        // The wobble adds up frame by frame, so a new picture starts level.
        Node.LocalEulerAngles = default;
        bkgMenuMov.randomizeNewPos();
    }

    protected override void OnStart()
    {
        Node.LocalScale = new(RestingScale);
        firstPosition = Rect.AnchoredPosition;
        bkgMenuMov = Node.Parent!.Child("BackgroundImage").Require<BackgroundMenuMovement>();
        Schedule(updateRotations, WobbleSeconds, WobbleSeconds);
    }

    protected override void OnFrame()
    {
        Rect.AnchoredPosition = Maths.MoveTowards(Rect.AnchoredPosition, firstPosition, moveSpeed * 10 * Time.Delta);
        if (Node.LocalScale.X != scaleToBe)
        {
            // Runs from 0 at the entry offset to 1 at the resting place. The background grows from
            // 1 by the same share.
            var arrived = 1 - Vector2.Distance(Rect.AnchoredPosition, firstPosition) / firstDistance;
            Node.LocalScale = Sound(Math.Max(arrived * (scaleToBe - RestingScale) + RestingScale, RestingScale));
            bkgMenuMov.Node.LocalScale = Sound(Math.Max(bkgScaleToBe * arrived + 1, 1));
        }
        Node.LocalEulerAngles += new Vector3(speedRotation, 0, speedRotation);
    }

    /// <summary>
    /// Picks 0.001 to 0.01 degrees and gives it the sign opposite to the last, so the tilt does not
    /// keep growing one way.
    /// </summary>
    void updateRotations() => speedRotation = -MathF.CopySign(Random.Range(1f, 10f) / 1000, speedRotation);

    /// <summary>
    /// Before imageChanged the distance is zero and the share can be NaN, which Math.Max passes on;
    /// such a scale becomes the resting one.
    /// </summary>
    static Vector3 Sound(float scale) => new(float.IsFinite(scale) ? scale : RestingScale);
}
