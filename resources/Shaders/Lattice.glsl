// Hangers and trusses drawn on a sheet; far away they melt into a veil. uv counts panels; an alpha of 1 adds the diagonals.
#include "Include/Lighting.glsl"
#include "Include/Patterns.glsl"

VARYING vec3 vFromEye;
VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vFromEye = fromEye(aPosition);
    vUv = aUv;
    vColor = aColor;
    gl_Position = project(vFromEye);
}
#else
void main()
{
    vec2 slants = vec2(vUv.x + vUv.y, vUv.x - vUv.y) + 0.5;
    vec2 braces = slats(slants, vec2(0.15 * vColor.a), fwidth(slants) + 1e-3);
    float posts = slats(vUv + 0.5, vec2(0.05 + 0.07 * vColor.a), fwidth(vUv) + 1e-3).x;
    vec3 light = toLinear(vColor.rgb) * (uAmbientSky * 0.8 + uLightColor * 0.35 + 0.25 * uNight);
    fragColor = vec4(finish(light, vFromEye), 1.0 - (1.0 - posts) * (1.0 - braces.x) * (1.0 - braces.y));
}
#endif
