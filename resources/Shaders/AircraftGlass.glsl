// Canopies and windscreens. A vertex's alpha is how much the glass hides head-on; what it mirrors hides the rest.
#include "Include/Lighting.glsl"

uniform float _Cockpit = 0.0;

VARYING vec3 vFromEye;
VARYING vec3 vNormal;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vFromEye = fromEye(aPosition);
    vNormal = worldNormal(aNormal);
    vColor = aColor;
    gl_Position = project(vFromEye);
}
#else
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 view = normalize(vFromEye);
    float mirrored = 0.07 + 0.8 * fresnel(normal, view);
    vec3 glint = 0.12 * sunHighlight(normal, view, 0.9);
    float hides = saturate(vColor.a + mirrored + glint.g);
    vec3 light = toLinear(vColor.rgb) * diffuseLight(normal, 1.0) * vColor.a + skyReflection(reflect(view, normal)) * mirrored + glint;
    fragColor = vec4(finish(light / hides, vFromEye), hides * (1.0 - _Cockpit));
}
#endif
