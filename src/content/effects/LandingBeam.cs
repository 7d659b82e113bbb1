namespace Ringway.Content.Effects;

/// <summary>Throws the landing light on the ground ahead of its object, while the light is switched on.</summary>
sealed class LandingBeam : Component
{
    const float DipDegrees = 8;

    KxLightManager? lights;

    protected override void OnStart() => lights = Node.GetInParents<KxLightManager>();

    protected override void OnAfterFrame() => World.Lighting.Spotlight =
        lights is { landingLights: true } ? (Node.Position, (Node.Rotation * Angles.Euler(DipDegrees, 0, 0)).Turn(Vector3.UnitZ)) : default;

    protected override void OnHidden() => World.Lighting.Spotlight = default;
}
