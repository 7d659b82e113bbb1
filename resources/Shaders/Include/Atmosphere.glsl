// Colour spaces, the sky's gradient and haze. All of it is arithmetic, usable in either stage.
#include "Include/Frame.glsl"

// Textures and colours are stored as they look; light is added up in linear space. A gamma of 2 is close and cheap.
vec3 toLinear(vec3 color) { return color * color; }

// The tone curve: true up to the knee, then a shoulder that never clips.
vec3 toScreen(vec3 light)
{
    const float knee = 0.6;
    vec3 over = max(light - knee, 0.0);
    return sqrt(max(light - over + over * (1.0 - knee) / (over + (1.0 - knee)), 0.0));
}

// The clear sky along a unit direction. Below the horizon it keeps the horizon's colour.
vec3 skyColor(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float low = (1.0 - height) / (1.0 + 6.0 * height);
    float toSun = dot(direction, uSunDirection) * 0.5 + 0.5;
    float side = toSun * toSun * toSun;
    float halo = 0.012 / (1.012 - toSun);
    return mix(uZenithColor, uHorizonColor, low) + uGlowColor * (side * low * low + halo * (0.2 + 0.8 * low));
}

// How much of a point the air hides, 0 to 1. It reaches 1 before the far plane, so the world has no edge.
float hazeAmount(vec3 eyeRelative)
{
    const float thinningHeight = 1800.0;
    float range = length(eyeRelative);
    float meanHeight = max(uEye.y + 0.5 * eyeRelative.y, 0.0);
    float clear = exp2(-1.4427 * range * uHazeDensity / (1.0 + meanHeight / thinningHeight));
    return 1.0 - clear * (1.0 - smoothstep(0.3 * uFarClip, uFarClip, range));
}

// Thin haze is bluer than the horizon, which it becomes as it thickens.
vec3 applyHaze(vec3 light, vec3 eyeRelative)
{
    float amount = hazeAmount(eyeRelative);
    vec3 air = skyColor(normalize(eyeRelative));
    return mix(light, mix(0.5 * (air + uZenithColor), air, amount), amount);
}

// The last step of a lit shader: haze, then the tone curve.
vec3 finish(vec3 light, vec3 eyeRelative) { return toScreen(applyHaze(light, eyeRelative)); }
