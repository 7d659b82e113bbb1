/*
 * Writes settings straight onto an emitter and keeps no state of its own. For size, lifetime,
 * delay, speed and emission rate, the overloads taking one number or a vector pass their values to
 * the overload taking two numbers, which has SetCurveConstants build the value to store. A change
 * to how ranges are made therefore belongs in that one method, and a limit on a single property in
 * its two-number overload, as the lifetime shows. The remaining setters assign their property
 * directly.
 */
namespace Ringway.Game;

/// <summary>Sets a common property of a particle emitter in one call. Two constants, in either order, give a random range.</summary>
public static class KxParticleSystemExtension
{
    const float ShortestLifeSeconds = 0.1f;

    /// <summary>Alpha keys are written on a byte's scale, so a fade to 0 shows only at the very end of a life.</summary>
    const float AlphaKeyScale = 255;

    extension(ParticleEmitter particleSystem)
    {
        // Passing the same number twice makes SetCurveConstants return a plain constant instead of
        // a range.
        public void SetStartSize(float constant) => particleSystem.SetStartSize(constant, constant);

        // X and Y are the two ends of the range, not a width and a height.
        public void SetStartSize(Vector2 constants) => particleSystem.SetStartSize(constants.X, constants.Y);

        public void SetStartSize(float constant1, float constant2) => particleSystem.StartSize = SetCurveConstants(constant1, constant2);

        public void Set3DStartSize(Vector3 startSize) => particleSystem.StartSize3D = startSize;

        public void SetStartLifeTime(float constant) => particleSystem.SetStartLifeTime(constant, constant);

        public void SetStartLifeTime(Vector2 constants) => particleSystem.SetStartLifeTime(constants.X, constants.Y);

        // Each end is raised to the floor before the range is built: 0 and 2 give 0.1 to 2, while
        // 0 and 0.05 both become 0.1 and so give a constant.
        public void SetStartLifeTime(float constant1, float constant2) =>
            particleSystem.Lifetime = SetCurveConstants(Math.Max(constant1, ShortestLifeSeconds), Math.Max(constant2, ShortestLifeSeconds));

        public void SetStartDelay(float constant) => particleSystem.SetStartDelay(constant, constant);

        public void SetStartDelay(Vector2 constants) => particleSystem.SetStartDelay(constants.X, constants.Y);

        // Unlike the lifetime, a delay has no floor, so 0 is passed on as it is.
        public void SetStartDelay(float constant1, float constant2) => particleSystem.StartDelay = SetCurveConstants(constant1, constant2);

        public void SetStartSpeed(float constant) => particleSystem.SetStartSpeed(constant, constant);

        public void SetStartSpeed(Vector2 constants) => particleSystem.SetStartSpeed(constants.X, constants.Y);

        public void SetStartSpeed(float constant1, float constant2) => particleSystem.StartSpeed = SetCurveConstants(constant1, constant2);

        public void SetEmissionRateOverTime(float constant) => particleSystem.SetEmissionRateOverTime(constant, constant);

        public void SetEmissionRateOverTime(Vector2 constants) => particleSystem.SetEmissionRateOverTime(constants.X, constants.Y);

        public void SetEmissionRateOverTime(float constant1, float constant2) => particleSystem.Rate = SetCurveConstants(constant1, constant2);

        // Leaves Rate untouched, so switching emission back on needs no new rate.
        public void SetEmissionEnabled(bool enable) => particleSystem.Emitting = enable;

        public void SetStartColor(Color color) => particleSystem.StartColor = color;

        public void SetColorOverLifetimeEnabled(bool enabled) => particleSystem.ColorOverLifeEnabled = enabled;

        // The keys sit at 0 and 1, the start and end of a life. Only alpha is scaled: 1 becomes
        // 255 and 0.5 becomes 127.5, while red, green and blue pass unchanged. This does not set
        // ColorOverLifeEnabled, which has its own setter.
        public void SetColorOverLifetimeGradients(Color colorStart, Color colorEnd) => particleSystem.ColorOverLife =
            new((0, colorStart with { A = colorStart.A * AlphaKeyScale }), (1, colorEnd with { A = colorEnd.A * AlphaKeyScale }));

        public void SetLooping(bool loop) => particleSystem.Looping = loop;

        public void SetMaxParticles(int max) => particleSystem.MaxParticles = max;

        /// <summary>A box of no size becomes a sphere, so that its particles still spread.</summary>
        public void SetShapeBox(Vector3 scale)
        {
            // All three axes must be near zero for the sphere to be chosen; a flat or thin box
            // such as (0, 0, 5) stays a box.
            if (Maths.Approximately(scale.X, 0) && Maths.Approximately(scale.Y, 0) && Maths.Approximately(scale.Z, 0))
                particleSystem.SetShapeSphere(scale);
            else
                (particleSystem.Shape, particleSystem.ShapeScale) = (EmitterShape.Box, scale);
        }

        public void SetShapeSphere(Vector3 scale) => (particleSystem.Shape, particleSystem.ShapeScale) = (EmitterShape.Sphere, scale);
    }

    /// <summary>
    /// The ends are sorted, so 5 and 2 give a range from 2 to 5. Nearly equal values count as one,
    /// which keeps rounding noise from making a tiny range, and the first of them is kept.
    /// </summary>
    public static MinMax SetCurveConstants(float constant1, float constant2) =>
        Maths.Approximately(constant1, constant2) ? constant1 : new MinMax(Math.Min(constant1, constant2), Math.Max(constant1, constant2));
}
