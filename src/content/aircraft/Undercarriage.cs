using Ringway.Content.Airframes;

namespace Ringway.Content.Aircraft;

/// <summary>Builds the ray wheels that an aircraft stands on. Each spring carries its share of the weight at a tenth of its travel.</summary>
static class Undercarriage
{
    const float RayMetres = 1.5f;

    /// <summary>A nose wheel's ray, against its distance ahead. A short one would start under the ground in a nose-first landing, and miss it.</summary>
    const float NoseRayShare = 0.16f;

    /// <summary>Against the load; about 0.7 of critical damping. Three times as much chatters at the fixed step.</summary>
    const float Damping = 0.115f;

    /// <summary>Tyres that reach their full grip at a smaller angle chatter too.</summary>
    const float FullGripDegrees = 15;

    /// <summary>Against each wheel's load. The rear wheels grip harder than the front ones, so a swerve dies out by itself.</summary>
    const float FrontGrip = 0.5f, RearGrip = 0.8f, TailWheelGrip = 1.6f;

    /// <summary>
    /// The scrub of the two main tyres is all the rolling resistance there is; without it a stopped aircraft would creep on backward.
    /// </summary>
    const float ToeInDegrees = 3;

    /// <summary>Full braking, as a share of gravity; and the share of the braking that would tip a tail-wheel aircraft on its nose.</summary>
    const float Braking = 0.35f, NoseOverMargin = 0.6f;

    /// <summary>A skid under the tail stops the nose at this pitch, however long the pilot pulls.</summary>
    const float SkidPitchDegrees = 10.5f, SkidLoad = 0.3f;

    /// <summary>Far stiffer once pressed beyond its rest, so that the nose does not dive under braking.</summary>
    static readonly Curve Spring = new((0, 0), (0.12f, 0.12f), (0.16f, 0.5f), (1, 2.76f));

    public static KxWheelsManager Build(SceneObject root, Stance stance, FlightTuning tuning)
    {
        var mounts = root.AddChild("_wheels").Add<QvWheels>().Node;
        var (main, third) = (stance.MainWheel, stance.ThirdWheel);
        var thirdLoad = tuning.Weight * stance.ThirdWheelLoad;
        var mainLoad = (tuning.Weight - thirdLoad) / 2;
        var braking = stance.HasTailWheel ? Math.Min(Braking, NoseOverMargin * main.Z / (stance.Centre.Y - main.Y)) : Braking;

        KxWheel Main(string name, int side)
        {
            var wheel = Wheel(
                mounts, name, main with { X = side * main.X }, mainLoad,
                stance.HasTailWheel ? FrontGrip : RearGrip, braking * tuning.Weight / 2);
            wheel.suspensionAnchor.LocalEulerAngles = new(0, -side * ToeInDegrees, 0);
            return wheel;
        }

        KxWheel[] wheels = stance.HasTailWheel
            ? [Main("Left", -1), Main("Right", 1), Wheel(mounts, "Tail", third, thirdLoad, TailWheelGrip)]
            : [Main("Left", -1), Main("Right", 1), Wheel(mounts, "Front", third, thirdLoad, FrontGrip), Skid(mounts, main, tuning)];
        return new()
        {
            wheels = wheels,
            compressionCurve = Spring,
            collisionLayers = ~Layers.Mask(GameLayers.Aircraft, GameLayers.Clouds, GameLayers.Water),
        };
    }

    /// <summary>The touchdown smoke comes from the tyres that are seen.</summary>
    public static void MarkTyres(AircraftInfo info, Airframe airframe)
    {
        SceneObject At(Vector3 tyre) => info.Node.AddChild("tyre", airframe.Model.LocalPosition + tyre);

        var (main, third) = (airframe.Measures.MainWheel, airframe.Measures.ThirdWheel);
        info.posWheelFront = At(third);
        info.posWheelLeft = At(main with { X = -main.X });
        info.posWheelRight = At(main);
    }

    static KxWheel Skid(SceneObject mounts, Vector3 mainWheel, FlightTuning tuning)
    {
        var aft = 0.4f * tuning.Length;
        var place = new Vector3(0, mainWheel.Y + aft * MathF.Tan(SkidPitchDegrees * Maths.RadiansPerDegree), mainWheel.Z - aft);
        return Wheel(mounts, "Skid", place, SkidLoad * tuning.Weight, grip: 0);
    }

    static KxWheel Wheel(SceneObject mounts, string name, Vector3 contact, float load, float grip, float brake = 0)
    {
        var ray = Math.Max(RayMetres, NoseRayShare * contact.Z);
        var anchor = mounts.AddChild(name + "Anchor", contact + Vector3.UnitY * ray * (1 - 1 / KxWheel.ForceGain));
        var wheel = anchor.AddChild(name + "Wheel");
        wheel.Add<SoundSource>();
        return wheel.Add(new KxWheel
        {
            suspensionAnchor = anchor,
            suspensionArm = anchor,
            radius = ray / 3,
            suspensionRun = ray * 2 / 3,
            suspensionForce = load,
            damp = Damping * load,
            frictionCurve = new((-FullGripDegrees, -1), (FullGripDegrees, 1)),
            tireGrip = grip * load,
            brakeForce = brake / KxWheel.ForceGain,
        });
    }
}
