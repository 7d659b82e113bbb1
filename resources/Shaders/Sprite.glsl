// Exactly its own colour: interface, labels, gauges. With the keyword DAYLIT it dims with the day, as smoke does.
#include "Include/Flat.glsl"

#ifdef FRAGMENT
vec4 present(vec4 color)
{
#ifdef DAYLIT
    color.rgb = finish(toLinear(color.rgb) * (uAmbientSky + 0.6 * uLightColor), vFromEye);
#endif
    return color;
}
#endif
