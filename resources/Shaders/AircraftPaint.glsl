// An airframe's skin. A vertex's alpha is its finish: lamp 0, matte 1/4, satin 1/2, gloss 3/4, bare metal 1.
// In the livery, black is glass, and low alpha lets the cabin's light out.
#include "Include/Lighting.glsl"

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);
uniform float _Lights = 0.0;
uniform float _LandingLight = 0.0;

VARYING vec3 vFromEye;
VARYING vec3 vNormal;
VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vFromEye = fromEye(aPosition);
    vNormal = worldNormal(aNormal);
    vUv = aUv;
    vColor = aColor;
    gl_Position = project(vFromEye);
}
#else
const vec3 GLASS = vec3(0.008, 0.014, 0.022);
const vec3 CABIN_LIGHT = vec3(1.0, 0.72, 0.36);

void main()
{
    vec4 livery = vec4(1.0);
#ifdef HAS_MainTex
    livery = texture(_MainTex, vUv, -1.0);
#endif
    vec3 paint = livery.rgb * livery.a;
    float glass = 1.0 - smoothstep(0.05, 0.09, max(paint.r, max(paint.g, paint.b)));
#ifdef SEE_THROUGH
    if (glass > 0.5) discard;
#endif
    vec3 albedo = toLinear(paint * vColor.rgb * _Color.rgb) * 0.9 + GLASS * glass;

    float metal = saturate(4.0 * vColor.a - 3.0);
    float gloss = max(min(1.3 * vColor.a - 0.15, 0.82 - 0.12 * metal), 0.95 * glass);
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 view = normalize(vFromEye);

    // From behind, nearly all of an aircraft is seen at a grazing angle, where true gloss would drown its colours in sky.
    float mirrored = min(fresnel(normal, view), 0.16) * gloss * gloss + 0.1 * glass;
    vec3 light = shadeMirroring(albedo, normal, vFromEye, gloss, metal, mirrored);

    // A low sun misses the wings, which would sink into the ground's colour. The glow of the sky lifts them.
    light += albedo * (0.3 * uGlowColor.r * saturate(normal.y) * saturate(1.5 - 4.0 * uLightDirection.y));

    // At night its own lamps light it a little.
    light += albedo * (uNight * (0.04 + 0.07 * _LandingLight) * (1.0 - 0.7 * dot(normal, view)));
    light += CABIN_LIGHT * ((1.0 - livery.a) * _Lights * (0.05 + 1.6 * uNight));
    light += vec3(2.0 * _LandingLight * step(vColor.a, 0.1));
    fragColor = vec4(finish(light, vFromEye), _Color.a);
}
#endif
