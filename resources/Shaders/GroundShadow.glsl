// An outline laid on the ground. It is darkest under a bright sun, and only a faint patch under cloud and at night.
#pragma few_vertices
#include "Include/Atmosphere.glsl"

uniform sampler2D _MainTex;
uniform float _Strength = 0.0;

VARYING vec2 vUv;
VARYING float vDarkness;

#ifdef VERTEX
void main()
{
    vec3 place = fromEye(aPosition);
    float sunShare = uLightColor.g / (uLightColor.g + uAmbientSky.g + 1e-4) * saturate(3.0 * uLightDirection.y);
    // Where real shadows are drawn, this one only darkens the ground under the aircraft a little.
    vDarkness = _Strength * (0.2 + 0.42 * sunShare * (1.0 - uNight) * (1.0 - uShadowStrength)) * (1.0 - hazeAmount(place));
    vUv = aUv;
    // Moved along the line of sight: it stays in its place in the picture, and wins over the ground by a few centimetres.
    gl_Position = project(place * (1.0 - min(0.05 / max(abs(place.y), 0.01) + 0.002, 0.1)));
}
#else
void main()
{
    fragColor = vec4(0.0, 0.01, 0.03, texture(_MainTex, vUv).a * vDarkness);
}
#endif
