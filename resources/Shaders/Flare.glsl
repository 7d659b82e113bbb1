// The glare round a lamp: it faces the camera, and keeps a few pixels at any distance.
// With the keyword POOL it is the light that the lamp throws on the ground instead.
#include "Include/Frame.glsl"

uniform vec4 _TintColor = vec4(1.0);

VARYING vec2 vSpot; // from -1 to 1 across the quad

#ifdef VERTEX
void main()
{
    vSpot = aPosition.xy * 2.0;
#ifdef POOL
    vec3 place = fromEye(aPosition) + vec3(0.0, 0.04, 0.0);
#else
    vec3 lamp = fromEye(vec3(0.0));
    float range = length(lamp);
    float width = length(uModel[0].xyz) * mix(0.35, 0.7, uNight);
    width = clamp(width, range * uPixelSize * mix(6.0, 22.0, uNight), range * 0.2);
    // Drawn a little nearer than the lamp, so that the skin it sits on does not cut it in half.
    vec3 place = lamp * max(1.0 - 0.35 / range, 0.5) + (uCameraRight * aPosition.x + uCameraUp * aPosition.y) * width;
#endif
    gl_Position = project(place);
}
#else
void main()
{
    float near = saturate(1.0 - length(vSpot));
#ifdef POOL
    fragColor = vec4(_TintColor.rgb, near * near * _TintColor.a * mix(0.5, 7.0, uNight));
#else
    float core = pow(near, 9.0);
    float rays = saturate(1.0 - 60.0 * abs(vSpot.x * vSpot.y)) * near * near;
    fragColor = vec4(_TintColor.rgb + 1.6 * core, saturate(0.7 * near * near * near + 0.3 * rays + 1.5 * core));
#endif
}
#endif
