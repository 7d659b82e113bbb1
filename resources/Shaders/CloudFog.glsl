// The inside of a cloud: wisps that stream outward from the middle of the view. The colour's alpha sets how thick it is.
#pragma few_vertices
#include "Include/Atmosphere.glsl"

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);

VARYING vec2 vPlace;

#ifdef VERTEX
void main()
{
    vec3 place = fromEye(aPosition);
    vPlace = vec2(dot(place, uCameraRight), dot(place, uCameraUp));
    gl_Position = project(place);
}
#else
void main()
{
    vec2 tunnel = vec2(atan(vPlace.y, vPlace.x) / 6.2832, 0.35 / (length(vPlace) + 0.6) + 0.3 * uTime);
    float wisps = (textureLod(_MainTex, tunnel, 2.0).g - 0.5) * saturate(0.4 * length(vPlace));
    vec3 light = toLinear(_Color.rgb) * (mix(uAmbientSky, uAmbientSky.ggg, 0.5) + 0.4 * uLightColor) * (1.0 + 0.3 * wisps);
    fragColor = vec4(toScreen(light), saturate(0.62 + 0.3 * _Color.a + 0.25 * wisps));
}
#endif
