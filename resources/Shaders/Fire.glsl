// Flame. The picture's brightness times the particle's is a temperature, which runs from soot through red to white heat.
#include "Include/Flat.glsl"

#ifdef FRAGMENT
vec4 present(vec4 color)
{
    float heat = color.r * (0.55 + 0.6 * color.a);
    vec3 flame = smoothstep(vec3(0.2, 0.24, 0.5), vec3(0.6, 1.0, 1.35), vec3(heat));
    return vec4(mix(vec3(0.13, 0.11, 0.1) * (1.0 - 0.7 * uNight), vec3(1.0), flame), color.a);
}
#endif
