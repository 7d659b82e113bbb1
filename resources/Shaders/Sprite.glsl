// Exactly its own colour: interface, labels, gauges. With the keyword DAYLIT it dims with the day, as smoke does.
// With THINS_NEAR it fades close to the eye, where a raindrop would be a bar across the picture.
// A sprite has four corners and many pixels, so the light and haze that DAYLIT reads come by way of the vertex stage.
#pragma few_vertices
#include "Include/Flat.glsl"

#ifdef FRAGMENT
vec4 present(vec4 color)
{
#ifdef DAYLIT
    color.rgb = finish(toLinear(color.rgb) * (uAmbientSky + 0.6 * uLightColor), vFromEye);
#endif
#ifdef THINS_NEAR
    color.a *= saturate(dot(vFromEye, vFromEye) / 30.0 - 0.1);
#endif
    return color;
}
#endif
