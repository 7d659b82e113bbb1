// Open water, for the tiles of a city that hold no land.
#include "Include/Ground.glsl"

#ifdef FRAGMENT
void main()
{
    Spot spot = locate();
    vec4 waves = readSheet(spot, WaveSheet, mat2(1.0 / WaveSheetMetres), waveShift(spot));
    fragColor = vec4(finish(waterLight(spot, waves), vFromEye), 1.0);
}
#endif
