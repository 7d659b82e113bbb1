// The body of the unlit shaders: texture x vertex colour x colour. The including file supplies `present`.
#include "Include/Atmosphere.glsl"

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);
uniform vec2 _Tiling = vec2(1.0);
uniform vec2 _Offset = vec2(0.0);

VARYING vec3 vFromEye;
VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vFromEye = fromEye(aPosition);
    vUv = aUv * _Tiling + _Offset;
    vColor = aColor * _Color;
    gl_Position = project(vFromEye);
}
#else
vec4 present(vec4 color);

void main()
{
    vec4 color = vColor;
#ifdef HAS_MainTex
    color *= texture(_MainTex, vUv);
#endif
    fragColor = present(color);
}
#endif
