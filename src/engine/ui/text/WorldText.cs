namespace Ringway.Engine;

/// <summary>A text that stands in the 3D world, on its object's x-y plane, and reads rightly when seen along z.</summary>
public sealed class WorldText : DynamicRenderer
{
    const float OutlineOpacity = 0.5f;

    static readonly Vector2 NoLimit = new(float.MaxValue);

    readonly TextLayout layout = new();
    IFont? font;

    public string Value { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The font size, in the object's units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>A dark edge that sets it off from any sky, in the object's units.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The point of the text that lies at the object's origin.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Nearer to the camera than this it fades, and at half of it it is gone, before it can fill the screen.</summary>
    public float FadeDistance { get; set; }

    public override void Draw(DrawList list, Camera camera)
    {
        var alpha = FadeDistance > 0 ? Maths.InverseLerp(FadeDistance / 2, FadeDistance, Vector3.Distance(camera.Node.Position, Node.Position)) : 1;
        if (alpha == 0)
            return;
        layout.Arrange(Value, font ??= Resources.Load<IFont>(Fonts.Bold), Height, NoLimit, wrap: false);
        var painter = World.Ui.InWorld(list, this);
        foreach (var corner in OutlineWidth > 0 ? Graphic.OutlineCorners : [])
            layout.Paint(
                painter.With(Matrix3x2.CreateTranslation(corner * OutlineWidth), Color.Black with { A = OutlineOpacity * alpha * alpha }),
                default,
                Align);
        layout.Paint(painter.With(Matrix3x2.Identity, Color with { A = Color.A * alpha }), default, Align);
    }
}
