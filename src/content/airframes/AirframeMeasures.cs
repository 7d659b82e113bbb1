namespace Ringway.Content.Airframes;

/// <summary>
/// Where things are on an aircraft that stands level, in metres in its root's frame: x right, y up, z forward,
/// with the centre of gravity at z = 0 and the main wheels touching <see cref="RootHeight"/> below.
/// </summary>
public sealed class AirframeMeasures
{
    public const float RootHeight = 1.2f;

    readonly BodyLoft fuselage;

    public AirframeMeasures(AircraftDefinition aircraft)
    {
        var shape = aircraft.Shape;
        var wing = new SurfaceLoft(shape.Surfaces[0]);
        fuselage = new(shape.Bodies[0]);
        Origin = new(0, -RootHeight, shape.Balance);

        Eye = Origin + shape.Eye.Drawn();
        MainWheel = Origin + aircraft.Gear.Main.Contact;
        ThirdWheel = Origin + aircraft.Gear.Third.Contact;
        EnginePositions =
        [
            .. aircraft.Engines.Positions
                .SelectMany(engine => DrawingSpace.Sides(engine.Y == 0).Select(side => Origin + engine.Drawn().OnSide(side)))
                .OrderBy(engine => engine.X),
        ];
        Nose = Origin + fuselage.Centre(fuselage.Front) with { Z = 0 };
        Tail = Origin + fuselage.Centre(fuselage.Back);
        WingRoot = Origin + wing.Middle(wing.AlongAt(fuselage.HalfWidth(shape.Balance)), 0.4f);
        WingTip = Origin + wing.Middle(wing.LevelTip, 0.4f);
        FinTop = Origin + shape.Surfaces.Select(surface => new SurfaceLoft(surface)).Where(loft => loft.IsUpright).DefaultIfEmpty(wing)
            .Select(fin => fin.Middle(fin.Tip, 0.5f)).MaxBy(top => top.Y);

        Vector3[] outline = [.. HullShape.Outline(aircraft).Select(point => Origin + point), Nose, MainWheel];
        Bounds = Bounds.Of(outline);
    }

    /// <summary>The origin of the definition's drawing: on the ground, under the tip of the nose.</summary>
    public Vector3 Origin { get; }

    public Vector3 Eye { get; }

    /// <summary>Where the right main tyres touch.</summary>
    public Vector3 MainWheel { get; }

    /// <summary>Where the nose or tail wheel touches.</summary>
    public Vector3 ThirdWheel { get; }

    /// <summary>From left to right.</summary>
    public Vector3[] EnginePositions { get; }

    public Vector3 Nose { get; }
    public Vector3 Tail { get; }

    /// <summary>The top of the fin; of the right one, where there are two.</summary>
    public Vector3 FinTop { get; }

    /// <summary>On the right wing, as is <see cref="WingTip"/>.</summary>
    public Vector3 WingRoot { get; }

    public Vector3 WingTip { get; }
    public Bounds Bounds { get; }
    public float Span => Bounds.Size.X;
    public float Length => Bounds.Size.Z;

    /// <summary>The span or the length, whichever is greater.</summary>
    public float Size => Math.Max(Span, Length);

    /// <summary>How far the fuselage's skin is from the centre plane; 0 outside it.</summary>
    public float HalfWidthAt(float z, float y) => fuselage.HalfWidth(Origin.Z - z, y - Origin.Y);
}
