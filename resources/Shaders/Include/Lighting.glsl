// Sunlight, skylight and reflections. Normals and directions are unit vectors; results are linear light.
#include "Include/Atmosphere.glsl"
#include "Include/Shadows.glsl"

vec3 ambientLight(vec3 normal) { return mix(uAmbientGround, uAmbientSky, normal.y * 0.5 + 0.5); }

vec3 diffuseLight(vec3 normal, float shadow)
{
    return ambientLight(normal) + uLightColor * (max(dot(normal, uLightDirection), 0.0) * shadow);
}

// The share of light that a glossy surface mirrors: little head-on, all of it at a grazing angle.
float fresnel(vec3 normal, vec3 view)
{
    float grazing = 1.0 - saturate(-dot(normal, view));
    float squared = grazing * grazing;
    return 0.04 + 0.96 * squared * squared * grazing;
}

// The sun's highlight, to be scaled by the surface's reflectance. `view` points away from the eye.
vec3 sunHighlight(vec3 normal, vec3 view, float gloss)
{
    float roughness = 1.0 - 0.85 * gloss;
    float width = roughness * roughness * roughness * roughness;
    float facing = saturate(dot(normal, normalize(uLightDirection - view)));
    float spread = facing * facing * (width - 1.0) + 1.0;
    return uLightColor * (0.25 * width / (spread * spread) * saturate(4.0 * dot(normal, uLightDirection)));
}

#if QUALITY >= 4
uniform samplerCube uReflectionMap;
#endif

// What a mirror shows along a direction: sky above, ground below; at high quality the clouds too.
vec3 skyReflection(vec3 direction)
{
    vec3 sky = skyColor(direction);
#if QUALITY >= 4
    sky = mix(sky, toLinear(textureLod(uReflectionMap, direction, 0.0).rgb), uReflectionMix);
#endif
    return mix(sky, uAmbientGround * 0.7, saturate(-6.0 * direction.y));
}

// The spotlight's beam. Grass and grit catch it however flat it falls.
vec3 spotlight(vec3 eyeRelative)
{
#if QUALITY >= 4
    vec3 ray = eyeRelative + uEye - uSpotPosition.xyz;
    float range = length(ray);
    float cone = smoothstep(0.94, 0.995, dot(ray, uSpotDirection.xyz) / range);
    return vec3(1.5, 1.4, 1.2) * (uNight * cone * cone / (1.0 + range * range / 20000.0));
#else
    return vec3(0.0);
#endif
}

// A matt surface: ground, concrete, foliage.
vec3 shadeMatt(vec3 albedo, vec3 normal, vec3 eyeRelative)
{
    return albedo * (diffuseLight(normal, sunShadow(eyeRelative, normal)) + spotlight(eyeRelative));
}

// Paint, glass or metal that mirrors a given share of its surroundings.
vec3 shadeMirroring(vec3 albedo, vec3 normal, vec3 eyeRelative, float gloss, float metal, float mirrored)
{
    vec3 view = normalize(eyeRelative);
    float shadow = sunShadow(eyeRelative, normal);
    vec3 mirror = mix(vec3(mirrored), albedo, metal * 0.7);
    vec3 surroundings = mix(ambientLight(normal), skyReflection(reflect(view, normal)), gloss);
    return albedo * diffuseLight(normal, shadow) * ((1.0 - mirrored) * (1.0 - 0.6 * metal))
        + mirror * surroundings
        + (mirror + 0.04 * gloss) * sunHighlight(normal, view, gloss) * shadow;
}

// Paint, glass or metal. `reflection` is how much sky it mirrors head-on, beyond what its gloss gives.
vec3 shade(vec3 albedo, vec3 normal, vec3 eyeRelative, float gloss, float metal, float reflection)
{
    float mirrored = mix(fresnel(normal, normalize(eyeRelative)) * gloss * gloss, 1.0, reflection);
    return shadeMirroring(albedo, normal, eyeRelative, gloss, metal, mirrored);
}
