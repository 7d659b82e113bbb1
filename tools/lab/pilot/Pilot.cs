using Ringway.Content.Aircraft;
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>
/// Flies with what a player has: the keys behind the named axes, and the throttle lever. Call one method for each
/// control before every frame; a control that is not tended stays as it was. Angles are degrees, positive up and to the right.
/// </summary>
public sealed class Pilot(GameDriver game, Performance figures)
{
    /// <summary>Degrees a second asked for, for each degree of error.</summary>
    const float BankGain = 1.2f, PitchGain = 1.1f, PathGain = 0.7f, SteeringGain = 0.8f;

    /// <summary>How fast a lasting error in pitch is leaned against, and the largest error that counts.</summary>
    const float TrimGain = 0.12f, TrimErrorDegrees = 2;

    const float HeadingSeconds = 5, AltitudeSeconds = 6, SteepestDegrees = 8;
    const float LeverPerKnot = 0.05f, LeverPerKnotSecond = 0.006f, LeverSeconds = 0.25f;

    readonly KeyStick aileron = new(game, InputAxes.Aileron), elevator = new(game, InputAxes.Elevator);
    readonly KeyStick rudder = new(game, InputAxes.Rudder), brakes = new(game, InputAxes.WheelBrake);
    float pitchTrim, leverTrim = 0.4f;
    double leverMoved = double.MinValue;

    public Performance Figures => figures;
    public KxPlaneControl Aircraft { get; } = game.Aircraft;
    public Vector3 Velocity => Aircraft.myBody.Velocity;
    public float Knots => Aircraft.Speed * KxPlaneControl.KnotsPerMetrePerSecond;
    public float Altitude => Aircraft.altimeterAltitude;
    public float Bank => Aircraft.Bank;
    public float Pitch => Aircraft.Pitch;
    public float Heading => Aircraft.Heading;

    /// <summary>The direction of travel, which differs from the heading in a slip.</summary>
    public float Track => Angles.Wrap(Angles.Bearing(Velocity));

    float Speed => Math.Max(Velocity.Length(), 1);
    float Seconds => game.World.Time.Delta;
    Slider Lever => game.Find<HUDThrottle>().slider;

    public void HoldBank(float degrees) => aileron.Hold(BankGain * Angles.Signed(degrees - Bank) / figures.RollRateDps);

    /// <summary>Turns onto a track. A steady turn that the route needs may be added, in degrees a second.</summary>
    public void HoldTrack(float degrees, float mostBank = 20, float turnRate = 0)
    {
        var rate = (turnRate + Angles.Signed(degrees - Track) / HeadingSeconds) * Maths.RadiansPerDegree;
        HoldBank(Math.Clamp(MathF.Atan(rate * Speed / Physics.Gravity) * Maths.DegreesPerRadian, -mostBank, mostBank));
    }

    public void HoldPitch(float degrees) => Raise(degrees - Pitch, PitchGain);

    /// <summary>In metres a second.</summary>
    public void HoldClimb(float rate) => Raise((rate - Velocity.Y) / Speed * Maths.DegreesPerRadian, PathGain);

    /// <summary>Closes on an altitude, which may itself be changing at a rate in metres a second.</summary>
    public void HoldAltitude(float metres, float rate = 0)
    {
        var steepest = Speed * SteepestDegrees * Maths.RadiansPerDegree + Math.Abs(rate) / 4;
        HoldClimb(Math.Clamp(rate + (metres - Altitude) / AltitudeSeconds, -steepest, steepest));
    }

    public void HoldSpeed(float knots)
    {
        var lever = leverTrim + LeverPerKnot * (knots - Knots);
        if (lever is > 0 and < 1)
            leverTrim += LeverPerKnotSecond * (knots - Knots) * Seconds;
        SetThrottle(Maths.Clamp01(lever));
    }

    /// <summary>Drags the lever, unless it is there already or was moved a moment ago.</summary>
    public void SetThrottle(float value)
    {
        if (game.World.Time.Now - leverMoved < LeverSeconds || Math.Abs(Lever.Value - value) < 0.005f)
            return;

        leverMoved = game.World.Time.Now;
        game.Flick(Lever, value);
    }

    /// <summary>Pulls the lever right back and keeps hold of it, because it springs out of the reverse range.</summary>
    public void Reverse() => game.PointerDown(Lever.ScreenPointOf(Lever.Value)).PointerTo(Lever.ScreenPointOf(Lever.Min));

    /// <summary>Steers on the ground. The wheels turn the aircraft the faster the faster it rolls, up to what the tyres can give.</summary>
    public void SteerTo(float heading)
    {
        var yawRate = Aircraft.myBody.AngularVelocity.Y * Maths.DegreesPerRadian;
        rudder.Hold((SteeringGain * Angles.Signed(heading - Heading) - yawRate) / 15);
    }

    public void Brake(bool on) => brakes.Hold(on ? 1 : 0);

    /// <summary>Taps a key; the frames that follow play it.</summary>
    public void Tap(Key key)
    {
        game.Feed.Press(key);
        game.Feed.Release(key);
    }

    public void ReleaseElevator()
    {
        pitchTrim = 0;
        elevator.Release();
    }

    public void ReleaseRudder() => rudder.Release();

    public void HandsOff()
    {
        ReleaseElevator();
        ReleaseRudder();
        aileron.Release();
    }

    void Raise(float errorDegrees, float gain)
    {
        var fullRate = figures.EvenPitchRateDps();

        // On the wheels the nose cannot answer yet, and leaning would only store up a jerk.
        pitchTrim = Aircraft.grounded ? 0 : pitchTrim + TrimGain * Math.Clamp(errorDegrees, -TrimErrorDegrees, TrimErrorDegrees) * Seconds;
        pitchTrim = Math.Clamp(pitchTrim, -fullRate / 2, fullRate / 2);
        elevator.Hold((gain * errorDegrees + pitchTrim) / fullRate);
    }
}
