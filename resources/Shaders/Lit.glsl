// Texture x vertex colour x colour, lit by sun and sky.
#include "Include/Lighting.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _EmissionMap;
uniform vec4 _Color = vec4(1.0);
uniform vec2 _Tiling = vec2(1.0);
uniform float _Gloss = 0.0;
uniform float _Metal = 0.0;
uniform float _Reflection = 0.0;
uniform vec4 _Emission = vec4(0.0);
uniform vec4 _NightEmission = vec4(0.0);
uniform float _Cutoff = 0.5;

VARYING vec3 vFromEye;
VARYING vec3 vNormal;
VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vFromEye = fromEye(aPosition);
    vNormal = worldNormal(aNormal);
    vUv = aUv * _Tiling;
    vColor = aColor * _Color;
    gl_Position = project(vFromEye);
}
#else
void main()
{
    vec4 color = vColor;
#ifdef HAS_MainTex
    color *= texture(_MainTex, vUv);
#endif
#ifdef CUTOUT
    if (color.a < _Cutoff) discard;
#endif
    vec3 albedo = toLinear(color.rgb);
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#ifdef HAS_Gloss
    vec3 light = shade(albedo, normal, vFromEye, _Gloss, _Metal, _Reflection);
#else
    vec3 light = shadeMatt(albedo, normal, vFromEye);
#endif
    vec3 glow = toLinear(_Emission.rgb) + toLinear(_NightEmission.rgb) * uNight;
#ifdef HAS_EmissionMap
    light += glow * toLinear(texture(_EmissionMap, vUv).rgb);
#else
    light += glow * albedo;
#endif
#ifdef OPAQUE
    color.a = 1.0;
#endif
    fragColor = vec4(finish(light, vFromEye), color.a);
}
#endif
