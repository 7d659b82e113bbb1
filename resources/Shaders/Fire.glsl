// Flame. The picture's brightness times the particle's is a temperature, which runs from soot through red to white heat.
#include "Include/Flat.glsl"

#ifdef FRAGMENT
vec4 present(vec4 color)
{
    float heat = color.r * (0.55 + 0.6 * color.a);
    vec3 flame = smoothstep(vec3(0.08, 0.25, 0.6), vec3(0.5, 0.95, 1.25), vec3(heat));
    return vec4(0.07 + 0.93 * flame, color.a);
}
#endif
