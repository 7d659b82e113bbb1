// The sun's shadow map: up to three cascades side by side in one texture, the finest first.
#include "Include/Frame.glsl"
#include "Include/Landscape.glsl"

#ifdef SHADOWS
uniform sampler2DShadow uShadowMap;

float cascadeShadow(vec3 place, float cascade)
{
    place.x = (place.x + cascade) / uShadowCascades;
    vec3 a = vec3(0.9 / uShadowCascades, 0.4, 0.0) * uShadowTexel;
    vec3 b = vec3(-0.4 / uShadowCascades, 0.9, 0.0) * uShadowTexel;
    return 0.25 * (textureLod(uShadowMap, place + a, 0.0) + textureLod(uShadowMap, place - a, 0.0)
        + textureLod(uShadowMap, place + b, 0.0) + textureLod(uShadowMap, place - b, 0.0));
}

vec3 cascadePlace(int cascade, vec3 eyeRelative, vec3 normal)
{
    return (uShadowMatrices[cascade] * vec4(eyeRelative + normal * uShadowBias[cascade], 1.0)).xyz;
}

// 0 in the middle of a cascade, 1 on its rim.
float cascadeRim(vec3 place)
{
    vec3 offset = abs(place * 2.0 - 1.0);
    return max(max(offset.x, offset.y), offset.z);
}

// 1 in the sun, 0 in shadow.
float sunShadow(vec3 eyeRelative, vec3 normal)
{
    vec3 place = cascadePlace(0, eyeRelative, normal);
    float cascade = 0.0;
    if (cascadeRim(place) > 0.98 && uShadowCascades > 1.5) { place = cascadePlace(1, eyeRelative, normal); cascade = 1.0; }
    if (cascadeRim(place) > 0.98 && uShadowCascades > 2.5) { place = cascadePlace(2, eyeRelative, normal); cascade = 2.0; }
    float fade = cascade > uShadowCascades - 1.5 ? 1.0 - smoothstep(0.8, 0.98, cascadeRim(place)) : 1.0;
    return mix(1.0, cascadeShadow(place, cascade), fade * uShadowStrength) * landscapeShadow(eyeRelative);
}
#else
float sunShadow(vec3 eyeRelative, vec3 normal) { return 1.0; }
#endif
