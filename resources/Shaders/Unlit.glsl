// Its own colour whatever the light, fading into the haze.
#include "Include/Flat.glsl"

#ifdef FRAGMENT
vec4 present(vec4 color)
{
    return vec4(mix(color.rgb, toScreen(skyColor(normalize(vFromEye))), hazeAmount(vFromEye)), color.a);
}
#endif
