namespace Ringway.Engine;

/// <summary>Lets a wide content be dragged or wheeled sideways. It glides on after a flick and springs back from its ends.</summary>
public sealed class ScrollView : PointerTarget
{
    const float GlideLeftAfterASecond = 0.05f;
    const float SpringPerSecond = 14;
    const float OverscrollGrip = 0.35f;
    const float RestingSpeed = 5;
    const float RestingDistance = 0.5f;
    const float WheelSpeedPerNotch = 900;

    float speed;
    float dragged;

    public event Action? Scrolled;

    /// <summary>A child of the view.</summary>
    public required UiRect Content { get; init; }

    /// <summary>From 0 at the content's left end to 1 at its right end.</summary>
    public float HorizontalPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            speed = 0;
            ScrollBy(value * Range - Offset);
        }
    }

    protected internal override bool TakesDrags => true;

    float Range => Math.Max(Content.Width - Rect.Width, 0);

    /// <summary>How much of the content lies left of the view.</summary>
    float Offset
    {
        get
        {
            Content.Settle();
            return Rect.Box.Min.X - (Content.Node.LocalPosition.X + Content.Box.Min.X);
        }
    }

    float Overscroll => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Flicks the content so that it comes to rest about so many units further on.</summary>
    public void Glide(float units) => speed = -units * MathF.Log(GlideLeftAfterASecond);

    protected override void OnHidden() => speed = 0;

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var step = Rect.FromScreen(pointer.Position - pointer.Delta).X - Rect.FromScreen(pointer.Position).X;
        dragged += step;
        ScrollBy(Overscroll == 0 ? step : step * OverscrollGrip);
    }

    protected internal override void OnWheel(float notches) => speed -= notches * WheelSpeedPerNotch;

    protected override void OnAfterFrame()
    {
        var seconds = Time.RealDelta;
        if (IsPressed)
        {
            speed = seconds > 0 ? float.Lerp(speed, dragged / seconds, 0.5f) : speed;
        }
        else if (Overscroll is var over and not 0)
        {
            speed = 0;
            ScrollBy(Math.Abs(over) < RestingDistance ? -over : -over * Math.Min(SpringPerSecond * seconds, 1));
        }
        else if (Math.Abs(speed) > RestingSpeed)
        {
            speed *= MathF.Pow(GlideLeftAfterASecond, seconds);
            ScrollBy(Math.Clamp(Offset + speed * seconds, 0, Range) - Offset);
        }
        dragged = 0;
    }

    void ScrollBy(float units)
    {
        if (units == 0)
            return;
        Content.AnchoredPosition -= new Vector2(units, 0);
        Scrolled?.Invoke();
    }
}
