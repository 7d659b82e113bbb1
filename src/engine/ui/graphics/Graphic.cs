namespace Ringway.Engine;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : UiComponent
{
    internal static readonly Vector2[] OutlineCorners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    Vector4 tint = Vector4.One;
    Vector4 fadeFrom;
    Vector4 fadeTo;
    double fadeStart;
    float fadeSeconds;
    bool fadeInRealTime;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press on it stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>An opacity on top of the colour's own. Setting it ends a running cross-fade.</summary>
    public float Alpha
    {
        get => Tint.W;
        set => (tint, fadeSeconds) = (Tint with { W = value }, 0);
    }

    /// <summary>How a widget shades this graphic for its state.</summary>
    internal Shading Shading { get; set; }

    // A fade is a function of the clock, so a graphic needs no frame hook.
    Vector4 Tint => fadeSeconds > 0 ? Vector4.Lerp(fadeFrom, fadeTo, Math.Min((float)(Now - fadeStart) / fadeSeconds, 1)) : tint;

    double Now => fadeInRealTime ? Time.RealNow : Time.Now;

    public void CrossFadeAlpha(float alpha, float seconds, bool realTime) => Fade(Tint with { W = alpha }, seconds, realTime);

    /// <summary>Fades a tint over the colour, and leaves the opacity as it is.</summary>
    public void CrossFadeColor(Color color, float seconds, bool realTime) => Fade(new(color.R, color.G, color.B, Alpha), seconds, realTime);

    internal void Draw(CanvasPainter painter, in Matrix3x2 toCanvas, float groupAlpha)
    {
        var color = Shading.Apply(Color) * Color.From(Tint) * new Color(1, 1, 1, groupAlpha);
        if (color.A <= 0)
            return;

        if (OutlineWidth > 0)
        {
            // Four copies pile up, so they thin out faster than the face while it fades.
            var outline = OutlineColor with { A = OutlineColor.A * color.A * color.A };
            foreach (var corner in OutlineCorners)
                Paint(painter.With(Matrix3x2.CreateTranslation(corner * OutlineWidth) * toCanvas, outline));
        }
        Paint(painter.With(toCanvas, color));
    }

    private protected abstract void Paint(CanvasPainter painter);

    void Fade(Vector4 target, float seconds, bool realTime)
    {
        (fadeFrom, fadeTo, tint) = (Tint, target, target);
        (fadeSeconds, fadeInRealTime) = (seconds, realTime);
        fadeStart = Now;
    }
}
