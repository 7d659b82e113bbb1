namespace Ringway.Content.Airframes;

/// <summary>What the builders of one airframe share, and the order in which they work.</summary>
sealed class Workshop
{
    const float LongFuselageMetres = 25;

    /// <param name="stowed">Leaves out all that a carried aircraft has no use for.</param>
    public Workshop(AircraftDefinition aircraft, bool stowed)
    {
        Aircraft = aircraft;
        Fuselage = new(Shape.Bodies[0]);
        Wing = new(Shape.Surfaces[0]);
        Atlas = new(aircraft, Fuselage.Length > LongFuselageMetres && !stowed ? 4096 : 2048, 1024);

        foreach (var body in Shape.Bodies)
            new BodyBuilder(this, body).Build();
        foreach (var surface in Shape.Surfaces)
            SurfaceBuilder.Build(this, surface);
        foreach (var strut in Shape.Struts)
            BuildStrut(strut);
        GlazingBuilder.BuildWindscreen(this);
        EngineBuilder.Build(this);
        if (!stowed)
        {
            GearBuilder.Build(this);
            LightBuilder.Build(this);
            CrewBuilder.Build(this);
        }
        Atlas.Pack();
    }

    public AircraftDefinition Aircraft { get; }
    public Shape Shape => Aircraft.Shape;
    public Livery Livery => Aircraft.Livery;
    public BodyLoft Fuselage { get; }
    public SurfaceLoft Wing { get; }
    public LiveryAtlas Atlas { get; }

    /// <summary>Everything that does not move, and the parent of all that does.</summary>
    public Part Hull { get; } = new("airframe", PartRole.Fixed);

    /// <summary>The parts that the wing tips belong to, by side.</summary>
    public Dictionary<int, Part> WingTips { get; } = [];

    /// <summary>How far a facet may stray from the true shape, in metres.</summary>
    public float Tolerance => 0.0004f * Fuselage.Length;

    /// <summary>Even flat stretches need vertices to carry their shading.</summary>
    public float LongestFacet => Fuselage.Length / 18;

    /// <summary>How far a panel that lies on the skin stands off it, in metres.</summary>
    public float Standoff => 0.002f + 0.0002f * Fuselage.Length;

    public Coat Plain(Color? color = null) => new(color ?? Livery.Color, Livery.Finish);

    public Coat FuselageCoat(int side) => Atlas.CoatOf(Shape.Bodies[0], Face.Side, fromBehind: side > 0);

    void BuildStrut(Strut strut)
    {
        foreach (var side in DrawingSpace.Sides(strut.From.Y == 0 && strut.To.Y == 0))
            Hull.Pen(side, Plain(strut.Color)).Tube(strut.From.Drawn(), strut.To.Drawn(), strut.Width, strut.Chord, segments: 8);
    }
}
