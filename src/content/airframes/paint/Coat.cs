namespace Ringway.Content.Airframes;

/// <summary>What a piece of the airframe looks like: a plain colour, or a tint over a chart of the livery.</summary>
readonly record struct Coat(Color Color, Finish Finish, Chart? Chart = null)
{
    public static readonly Coat Shadow = new(new(0.07f, 0.07f, 0.08f), Finish.Matte);
    public static readonly Coat Structure = new(new(0.33f, 0.35f, 0.36f), Finish.Matte);
    public static readonly Coat Aluminium = new(new(0.82f, 0.84f, 0.87f), Finish.Metal);
    public static readonly Coat HotMetal = new(new(0.42f, 0.39f, 0.37f), Finish.Metal);
    public static readonly Coat GearPaint = new(new(0.8f, 0.81f, 0.82f), Finish.Satin);
    public static readonly Coat Rubber = new(new(0.13f, 0.13f, 0.14f), Finish.Matte);
    public static readonly Coat Lens = new(new(0.9f, 0.92f, 0.95f), Finish.Lamp);

    /// <summary>The vertex colour, whose alpha tells the paint shader the finish.</summary>
    public Color VertexColor => Color with { A = (float)Finish / (float)Finish.Metal * Color.A };

    /// <summary>Glass has no finish to tell, so its alpha is how much it hides.</summary>
    public static Coat Glass(float opacity) => new(new(0.1f, 0.14f, 0.18f, opacity), Finish.Metal);

    public Coat Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
