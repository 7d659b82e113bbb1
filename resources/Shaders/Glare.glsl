// One step of the glare: a blurred copy of a whole picture. PICK keeps only what is bright; SPREAD is for adding it back.
#include "Include/Frame.glsl"

uniform sampler2D _MainTex;

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aPosition.xy + 0.5;
    gl_Position = vec4(2.0 * aPosition.xy, 0.5, 1.0);
}
#else
vec3 read(vec2 texels)
{
    vec3 color = textureLod(_MainTex, vUv + texels / vec2(textureSize(_MainTex, 0)), 0.0).rgb;
#ifdef PICK
    // The darker the day, the less it takes to dazzle.
    float night = smoothstep(0.4, 1.0, uNight);
    color *= smoothstep(mix(0.9, 0.3, night), mix(1.0, 0.9, night), max(color.r, max(color.g, color.b))) * mix(0.1, 0.3, night);
#endif
    return color;
}

void main()
{
    vec3 blurred = 0.25 * (read(vec2(-0.9, -0.9)) + read(vec2(-0.9, 0.9)) + read(vec2(0.9, -0.9)) + read(vec2(0.9, 0.9)));
#ifdef SPREAD
    fragColor = vec4(blurred, 0.7);
#else
    fragColor = vec4(blurred, 1.0);
#endif
}
#endif
