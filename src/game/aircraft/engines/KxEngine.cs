namespace Ringway.Game;

/// <summary>One engine, which pushes along its object's z axis. The <see cref="KxEnginesManager"/> steps it.</summary>
public sealed class KxEngine : Component
{
    public const float NewtonsPerKilogramForce = 9.8f;

    /// <summary>Thrust at full spool, in kilogram-force, and what emergency power or an afterburner adds.</summary>
    public float power, wepOrAbPoweradd;

    public bool wepOn;

    /// <summary>The share of the way to the throttle's setting that the spool covers in a second.</summary>
    public float inertia;

    public float fuelConsumRate, fuelConsumRateAB;

    /// <summary>How much of the sound's pitch depends on the spool.</summary>
    public float PitchFactor;

    public bool on;

    /// <summary>The spool in percent; negative in reverse.</summary>
    public float rate;

    public float throttle, FanRPM, thrust, fuelConsumption;
    public SoundSource Stage1 = null!, Stage2 = null!, Far = null!;

    internal void FindSounds() =>
        (Stage1, Stage2, Far) = (Sound(AircraftNodes.Stage1Sound), Sound(AircraftNodes.Stage2Sound), Sound(AircraftNodes.FarSound));

    internal void Run(float demand, RigidBody aircraft)
    {
        throttle = demand;
        rate = Maths.Lerp(rate, on ? throttle * 100 : 0, Time.Delta * inertia);
        FanRPM = rate + 10;
        if (!on)
            return;

        thrust = (power + (wepOn ? wepOrAbPoweradd : 0)) * Math.Min(1, Time.Delta * 100) * rate / 100 * NewtonsPerKilogramForce;
        fuelConsumption = rate / 100 * (fuelConsumRate + fuelConsumRateAB);
        aircraft.AddForceAt(Node.Forward * thrust, Node.Position);
    }

    /// <summary>The far layer is heard from ahead and the two stages from behind. The bearing is the listener's, from the nose.</summary>
    internal void Mix(float bearing, float pitchOffset)
    {
        foreach (var layer in (ReadOnlySpan<SoundSource>)[Stage1, Stage2, Far])
            if (!layer.IsPlaying)
                layer.Play();

        var spool = rate / 100;
        var side = (bearing < 180 ? bearing : bearing - 360) / 90;
        var behind = 1 - Math.Abs(bearing - 180) / 90;
        var roar = Math.Max(spool * behind, Math.Abs(side) < 1 ? 0.1f + behind / 20 : 0.1f);
        SetVolumes(roar, roar / 2.5f, spool * (1 - Math.Abs(side)));
        Far.Pan = side;
        Stage1.Pitch = Stage2.Pitch = pitchOffset + (1 - PitchFactor) + spool * PitchFactor;
    }

    internal void SetVolumes(float stage1, float stage2, float far) => (Stage1.Volume, Stage2.Volume, Far.Volume) = (stage1, stage2, far);

    SoundSource Sound(string child) => Node.Child(child).Require<SoundSource>();
}
