namespace Ringway.Engine;

/// <summary>A handle that is dragged along a track, from <see cref="Min"/> at the left or bottom to <see cref="Max"/>.</summary>
public sealed class Slider : Widget
{
    float value;
    float grabOffset;

    /// <summary>Raised by every change, the code's own included.</summary>
    public event Action<float>? Changed;

    /// <summary>Its parent is the track: the handle's pivot travels from one edge of it to the other.</summary>
    public required UiRect Handle { get; init; }

    public bool Vertical { get; init; }

    public float Min { get; set { field = value; Value = this.value; } }

    public float Max { get; set { field = value; Value = this.value; } } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            Show(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    protected internal override bool TakesDrags => true;

    UiRect Track => Handle.Parent ?? Rect;

    /// <summary>Makes it show a value that came about elsewhere, without raising <see cref="Changed"/>.</summary>
    public void Show(float shown)
    {
        value = Math.Clamp(shown, Min, Math.Max(Min, Max));
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = TrackShare(value);
    }

    /// <summary>Where on the screen the handle stands at a value.</summary>
    public Vector2 ScreenPointOf(float at) => Track.ToScreen(Track.Box.At(TrackShare(at)));

    protected override void OnCreate() => Show(value);

    // Taking hold of the handle must not make it jump; a press beside it brings it there.
    protected override void OnPointerDown(PointerEvent pointer)
    {
        grabOffset = Handle.Box.Contains(Handle.FromScreen(pointer.Position)) ? value - ValueAt(pointer.Position) : 0;
        if (grabOffset == 0)
            OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer) => Value = ValueAt(pointer.Position) + grabOffset;

    float ValueAt(Vector2 screenPoint)
    {
        var shares = (Track.FromScreen(screenPoint) - Track.Box.Min) / Track.Size;
        return float.Lerp(Min, Max, Vertical ? shares.Y : shares.X);
    }

    Vector2 TrackShare(float at)
    {
        var share = Max > Min ? (at - Min) / (Max - Min) : 0;
        return Vertical ? new(0.5f, share) : new(share, 0.5f);
    }
}
