// Light added to the picture: flares, flames, lamps. Haze dims it, though less than it hides a surface.
#include "Include/Flat.glsl"

#ifdef FRAGMENT
vec4 present(vec4 color)
{
    float haze = hazeAmount(vFromEye);
    return vec4(color.rgb, color.a * (1.0 - haze * haze));
}
#endif
