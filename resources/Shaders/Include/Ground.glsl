// What land and water share: the city's maps, the sheets of detail, and the look of water.
#pragma few_vertices
#include "Include/Lighting.glsl"
#include "Include/Patterns.glsl"

VARYING vec3 vFromEye;

#ifdef VERTEX
void main()
{
    // The ground is drawn a little low, which leaves room for the layers of pavement under height 0.
    vFromEye = fromEye(aPosition - vec3(0.0, 0.2, 0.0));
    gl_Position = project(vFromEye);
}
#else
uniform sampler2D _LandMap;       // metres inland, metres inside the town, cover, tone: see GroundMaps.cs
uniform sampler2DArray _Details;  // see DetailSheets.cs
uniform vec4 _DeepWater;
uniform vec4 _ShallowWater;
uniform float _BaseMapDistance = 50000.0; // beyond it the sheets of detail blur into their mean colour

const float SheetTexels = 1024.0;
const float WaveSheet = 5.0;
const float WaveSheetMetres = 420.0;

// A pixel's place on the ground, and the metres that it covers there.
struct Spot
{
    vec2 place;
    vec2 mapUv;
    vec2 stepX;
    vec2 stepY;
    float pixel;
    float inland;
    float inlandPixel;
    vec4 map;
};

Spot locate()
{
    Spot spot;
    spot.place = vFromEye.xz - uModel[3].xz;
    vec2 inside = clamp(spot.place, -32000.0, 32000.0);
    vec2 beyond = spot.place - inside;
    spot.mapUv = (inside + beyond / (1.0 + abs(beyond) / 8727.0)) / (31.25 * 2561.0) + 0.5;
    spot.map = textureLod(_LandMap, spot.mapUv, 0.0);
    spot.inland = (spot.map.r - 0.5) * 200.0;
    spot.inlandPixel = fwidth(spot.inland) + 0.9;
    spot.stepX = dFdx(vFromEye.xz);
    spot.stepY = dFdy(vFromEye.xz);

    // Seen at a slant a pixel is long and thin. Its length would blur the ground and its width make it sparkle.
    float across = length(vFromEye) * uPixelSize;
    float along = sqrt(max(dot(spot.stepX, spot.stepX), dot(spot.stepY, spot.stepY)));
    spot.pixel = max(sqrt(across * along), 0.38 * along) + max(length(vFromEye) - _BaseMapDistance, 0.0);
    return spot;
}

// `turn` takes the ground's metres to the sheet's units.
vec4 readSheet(Spot spot, float sheet, mat2 turn, vec2 shift)
{
    vec3 place = vec3(turn * spot.place + shift, sheet);
#if QUALITY >= 5
    return textureGrad(_Details, place, turn * spot.stepX, turn * spot.stepY);
#else
    return textureLod(_Details, place, log2(spot.pixel * length(turn[0]) * SheetTexels));
#endif
}

#ifdef HAS_WaterTexture
// A terrain that came with a material map has a picture for each kind of ground, which tints it.
uniform sampler2D _WaterTexture;

vec3 wash(sampler2D picture, Spot spot)
{
    return texture(picture, spot.place / 2400.0).rgb;
}
#endif

// The waves drift, and the sheet is bent so that its repeats do not line up.
vec2 waveShift(Spot spot)
{
    vec2 bend = abs(fract(spot.place.yx / vec2(1130.0, 1710.0)) - 0.5) * 2.0;
    return uTime * vec2(0.0021, 0.0013) + 0.16 * bend * bend * (3.0 - 2.0 * bend);
}

vec3 waterLight(Spot spot, vec4 waves)
{
    float swap = abs(fract(uTime * 0.22 + spot.map.a * 9.0) - 0.5) * 2.0;
    vec2 slope = (mix(waves.rg, waves.ba, swap) - 0.5) * inversesqrt(1.0 - 2.0 * swap * (1.0 - swap));
#if QUALITY >= 4
    vec4 ripples = readSheet(spot, WaveSheet, mat2(3.1, 2.3, -2.3, 3.1) / WaveSheetMetres, uTime * vec2(-0.006, 0.004));
    slope = 0.8 * slope + 0.6 * (mix(ripples.ba, ripples.rg, swap) - 0.5);
#endif
    float gust = grain(spot.place / vec2(900.0, 380.0), spot.pixel / 200.0);
    slope *= 0.75 + 0.6 * gust;
    vec3 view = normalize(vFromEye);

    // Far waves show mostly the faces that lean towards the eye, which mirror a higher, darker sky.
    float far = spot.pixel / (spot.pixel + 2.5);
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 facing = normalize(normal - vec3(view.x, 0.0, view.z) * (0.07 + (0.08 + 0.05 * gust) * far));
    vec3 mirrored = reflect(view, facing);
    mirrored.y = abs(mirrored.y);

    float sandy = saturate(spot.map.b * 5.0 - 4.0);
    float shoal = saturate(1.0 + spot.inland / 100.0);
    vec3 body = mix(_DeepWater.rgb, _ShallowWater.rgb, spot.map.a);
    body = mix(body, _ShallowWater.rgb * (1.06 + 0.75 * sandy), shoal * shoal);
#ifdef HAS_WaterTexture
    body *= wash(_WaterTexture, spot);
#endif
    body *= 1.0 + 0.9 * dot(slope, view.xz) + 0.1 * gust;
    float breakers = stripes(spot.inland - 2.0 * uTime + 60.0 * slope.x + 90.0 * gust, 34.0, 9.0, spot.inlandPixel + 4.0) * saturate(shoal * 2.2 - 0.8);
    float foam = max(sandy * breakers, (0.22 + 0.78 * sandy) * band(spot.inland + 25.0 * slope.y, -3.0 - 4.0 * sandy, 9.0, spot.inlandPixel + 3.0));

    float shadow = sunShadow(vFromEye, vec3(0.0, 1.0, 0.0));
    vec3 light = toLinear(mix(body, vec3(0.88), foam)) * diffuseLight(normal, 0.5 + 0.5 * shadow);
    light = mix(light, withMirror(skyReflection(mirrored), slope * vec2(0.03, 0.12) * saturate(-9.0 * view.y), min(-0.9 * view.y, 0.045)), fresnel(facing, view) * 0.85 * (1.0 - foam));

    // At night the towns around a bay shine on it.
    light += vec3(0.05, 0.028, 0.012) * (uNight * spot.map.a * spot.map.a * saturate(0.25 + 3.0 * slope.x + shoal) * saturate(1.0 + 3.0 * view.y));
    return light + sunHighlight(normal, view, mix(0.86, 0.66, far)) * (fresnel(normalize(uLightDirection - view), view) * shadow);
}
#endif
