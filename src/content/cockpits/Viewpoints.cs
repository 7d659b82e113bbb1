using Ringway.Content.Airframes;

namespace Ringway.Content.Cockpits;

/// <summary>Where a camera stands and what it looks at.</summary>
readonly record struct Shot(Vector3 From, Vector3 At);

/// <summary>Works out from an aircraft's measures where each of its views looks best.</summary>
sealed class Viewpoints(Airframe airframe)
{
    /// <summary>What <see cref="KxConcorde"/> multiplies the orbit's distance by at the start.</summary>
    const float SupersonicStretch = 1.4f;

    readonly AircraftDefinition aircraft = airframe.Definition;
    readonly AirframeMeasures measures = airframe.Measures;

    public float Size => measures.Size;

    /// <summary>The size, but for a long, slender aircraft only a little more than its span.</summary>
    float Girth => Math.Min(Size, measures.Span * 1.3f);

    public Vector3 Middle => new(0, measures.Nose.Y + Size * 0.02f, 0);

    /// <summary>Far enough for the wings to fill about two fifths of the picture, and for the tail to stay well ahead.</summary>
    public float OrbitDistance => Math.Max(measures.Span, measures.Span * 0.42f + measures.Length * 0.84f) + 1.5f;

    public float AuthoredOrbitDistance => OrbitDistance / (aircraft.Features.Contains(AircraftFeature.KxConcorde) ? SupersonicStretch : 1);

    /// <summary>
    /// The orbit's height as a share of its distance: enough to see the runway over the aircraft. A tail-wheel
    /// aircraft stands nose up, which lowers it.
    /// </summary>
    public float OrbitRise => aircraft.Gear.TailWheel ? 0.3f : 0.26f;

    /// <summary>The orbit looks over the aircraft, which brings the horizon and the rings ahead down from under the HUD's top strip.</summary>
    public Vector3 OrbitAim => Middle + Vector3.UnitY * ((aircraft.Gear.TailWheel ? 0.06f : 0.085f) * OrbitDistance);

    /// <summary>Moves the opening shot from dead ahead and high up to a low front quarter.</summary>
    public Vector3 FlyInOffset => new(
        -0.38f * OrbitDistance,
        aircraft.Gear.TailWheel ? -2.2f - 0.16f * OrbitDistance : -2.2f,
        0.64f * OrbitDistance + 0.3f * (Size - measures.Span) - AuthoredOrbitDistance);

    /// <summary>From a window behind the wing, or from its tip back along it.</summary>
    public Shot Wing => aircraft.CabinViews
        ? FromWindow(
            measures.WingRoot.Z - measures.Length * 0.16f,
            Left(Vector3.Lerp(measures.WingRoot, measures.WingTip, 0.5f)) + Vector3.UnitZ * measures.Length * 0.05f)
        : new(Left(measures.WingTip) + new Vector3(-0.14f, 0.1f, -0.1f) * Girth, measures.Eye * new Vector3(0, 0.6f, 0.5f));

    /// <summary>From a window ahead of an engine, or from beside it.</summary>
    public Shot Engine
    {
        get
        {
            var engine = measures.EnginePositions[(measures.EnginePositions.Length - 1) / 2];
            var radius = aircraft.Engines.Radius;
            if (aircraft.CabinViews)
                return FromWindow(engine.Z + Math.Max(-engine.X * 0.6f, 2.5f), engine + new Vector3(-radius, radius, 0));
            return aircraft.Engines.Kind == AircraftBuilder.EngineType.TurbinaJato
                ? new(engine + new Vector3(-0.24f, 0.08f, -0.36f) * Girth, engine + Vector3.UnitZ * Girth * 0.1f)
                : new(engine + new Vector3(-2.8f, 0.7f, 3) * radius, engine - Vector3.UnitZ * radius);
        }
    }

    /// <summary>From behind the main wheels, looking ahead between them.</summary>
    public Shot Gear
    {
        get
        {
            var from = aircraft.Gear.TailWheel
                ? measures.MainWheel + new Vector3(0.5f, 1, -2.7f)
                : new Vector3(
                    0,
                    measures.MainWheel.Y + 0.3f + Size * 0.012f,
                    measures.MainWheel.Z - Math.Max(measures.MainWheel.X * 1.9f, Size * 0.16f));
            return new(from, from + new Vector3(aircraft.Gear.TailWheel ? -0.25f : 0, -0.08f, 1));
        }
    }

    /// <summary>From over the fin, along the fuselage.</summary>
    public Shot Tail
    {
        get
        {
            var from = new Vector3(0, Math.Max(measures.FinTop.Y, measures.Bounds.Max.Y) + 0.5f + Size * 0.025f, measures.FinTop.Z - Size * 0.04f);
            return new(from, from + new Vector3(0, -0.3f, 1));
        }
    }

    static Vector3 Left(Vector3 point) => point with { X = -point.X };

    /// <summary>Just outside the skin on the left, at the height of the cabin's windows.</summary>
    Shot FromWindow(float z, Vector3 at)
    {
        var height = aircraft.Livery.Windows is [var row, ..] ? measures.Origin.Y + row.Up : measures.Eye.Y;
        return new(new(-measures.HalfWidthAt(z, height) - 0.3f, height, z), at);
    }
}
