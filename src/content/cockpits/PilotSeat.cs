using Ringway.Content.Airframes;

namespace Ringway.Content.Cockpits;

/// <summary>Where the cockpit views are seen from, in the model's frame, and by how many degrees the whole cabin dips with them.</summary>
readonly record struct PilotSeat(Vector3 Eye, float Dip)
{
    const float OverTheNoseDegrees = 13, TailWheelDipDegrees = 3;
    const float OverTheGunsMetres = 0.3f, ProbeMetres = 0.05f;

    /// <summary>The seat is wound up until the pilot sees over the nose, as far as the roof allows.</summary>
    public static PilotSeat In(Airframe airframe)
    {
        var (aircraft, measures) = (airframe.Definition, airframe.Measures);
        var highest = measures.Eye.Y + aircraft.Cabin switch { CabinStyle.Framed => 0.8f, CabinStyle.Light => 0.13f, _ => 0 };
        var eye = measures.Eye + Vector3.UnitY * (aircraft.Cabin == CabinStyle.Open ? OverTheGunsMetres : 0);
        while (eye.Y + ProbeMetres / 2 < highest && NoseHidesRunway(measures, eye))
            eye.Y += ProbeMetres / 2;
        return new(eye, aircraft.Gear.TailWheel ? TailWheelDipDegrees : 0);
    }

    static bool NoseHidesRunway(AirframeMeasures measures, Vector3 eye)
    {
        var slope = MathF.Tan(OverTheNoseDegrees * Maths.RadiansPerDegree);
        for (var ahead = 1f; eye.Z + ahead < measures.Nose.Z; ahead += ProbeMetres)
        {
            if (measures.HalfWidthAt(eye.Z + ahead, eye.Y - ahead * slope) > 0)
                return true;
        }
        return false;
    }
}
