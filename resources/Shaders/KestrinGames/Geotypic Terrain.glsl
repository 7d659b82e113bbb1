// Town, open land and the water between them, in three texture reads: two maps say what lies at a pixel,
// and so which one sheet of detail it needs.
#include "Include/Ground.glsl"

#ifdef FRAGMENT
uniform sampler2D _PlanMap;  // street heading, kind of district, slope east and north: see GroundMaps.cs
uniform vec4 _ForestColor;
uniform vec4 _GrassColor;
uniform vec4 _DryColor;
uniform float _DayNightTime = 0.0;

const float TownSheetMetres = 960.0;
const float NatureSheet = 4.0;
const float NatureSheetMetres = 770.0;
const vec2 BlockPitch = vec2(80.0, 160.0);
const float RoadWidth = 15.0;
const vec3 Asphalt = vec3(0.29, 0.29, 0.3);
const vec3 Sand = vec3(0.87, 0.8, 0.63);
const vec3 Rock = vec3(0.47, 0.43, 0.39);
const vec3 Sodium = vec3(1.0, 0.52, 0.17);

// The sheet holds the light on tree crowns, the order in which trees appear, and the grain of grass and of rock.
vec3 openLand(Spot spot, vec4 sheet, float upright)
{
    float cover = spot.map.b;
    vec3 color = mix(_GrassColor.rgb, _DryColor.rgb, saturate((cover - 0.47) * 4.0 + (sheet.b - 0.5) * 1.3)) * (0.8 + 0.4 * sheet.b);
    color = mix(color, Sand * (0.92 + 0.16 * sheet.a), saturate(cover * 9.0 - 7.0));
    float trees = saturate((sheet.g + 0.06 - cover * 2.1) / (0.05 + 0.5 * spot.pixel / (spot.pixel + 12.0)) + 0.5) * saturate(10.0 - cover * 20.0);
    color = mix(color, _ForestColor.rgb * (0.45 + 1.15 * sheet.r), trees);
    return mix(color, Rock * (0.6 + 0.8 * sheet.a), saturate((0.6 - upright + 0.45 * (sheet.a - 0.5)) * 9.0));
}

// Where the sheet has blurred away, streets and blocks are drawn by arithmetic, which also keeps its repeats from showing.
vec4 town(Spot spot, vec4 sheet, mat2 grid)
{
    vec2 place = grid * spot.place;
    vec2 pixel = abs(grid * spot.stepX) + abs(grid * spot.stepY) + 0.01;
    float street = max(stripes(place.x + 5.0, BlockPitch.x, 10.0, pixel.x), stripes(place.y + 5.0, BlockPitch.y, 10.0, pixel.y));
    float blurred = saturate(spot.pixel / 5.0 - 0.3);
    float lots = (hash(floor(place / 26.67)) - 0.5) * saturate(1.5 - spot.pixel / 22.0) * blurred;
    float block = (hash(floor(place / BlockPitch)) - 0.5) * saturate(1.5 - spot.pixel / 80.0);
    vec3 color = sheet.rgb * (1.0 + (0.55 * lots + 0.2 * block) * (1.0 - street));
    float glow = sheet.a * mix(1.0, 0.35 + 3.2 * street + 1.1 * lots + 0.6 * block, blurred);
    return vec4(mix(color, Asphalt, 0.6 * street * blurred), max(glow, 0.0));
}

void main()
{
    Spot spot = locate();
    vec4 plan = textureLod(_PlanMap, spot.mapUv, 0.0);
    float builtUp = (spot.map.g - 0.5) * 128.0;
    float builtUpPixel = fwidth(builtUp) + 0.15;
    float heading = radians(floor(plan.r * 255.0 + 0.5));
    vec2 along = vec2(sin(heading), cos(heading));
    mat2 grid = mat2(along.y, along.x, -along.x, along.y);

    // The sheet changes under the road and on the water's edge, where none of it shows.
    bool wet = spot.inland < 0.0;
    bool built = builtUp > -0.5 * RoadWidth;
    float index = wet ? WaveSheet : built ? floor(plan.g * 3.0 + 0.5) : NatureSheet;
    mat2 turn = built && !wet ? grid / TownSheetMetres : mat2(1.0 / (wet ? WaveSheetMetres : NatureSheetMetres));
    vec4 sheet = readSheet(spot, index, turn, wet ? waveShift(spot) : vec2(0.0));

    vec2 lean = (plan.ba * 255.0 - 128.0) / 127.0;
    vec3 normal = vec3(lean.x, sqrt(max(1.0 - dot(lean, lean), 0.0)), lean.y);
    vec4 land = built ? town(spot, sheet, grid) : vec4(openLand(spot, wet ? vec4(0.5) : sheet, normal.y), 0.0);
    land.rgb *= 0.55 + 0.9 * spot.map.a;

    float road = band(builtUp, -RoadWidth, 0.0, builtUpPixel) * saturate(2.0 - spot.pixel / 40.0);
    float lamps = 0.3 + 0.7 * grain(spot.place / 22.0, spot.pixel / 22.0);
    land = mix(land, vec4(Asphalt + 0.45 * band(abs(builtUp + 0.5 * RoadWidth), 2.0, 2.3, builtUpPixel), 0.25 + lamps), road);
    land.rgb = mix(land.rgb, mix(Rock, Sand * 0.8, saturate(spot.map.b * 5.0 - 4.0)), band(spot.inland, -99.0, 6.0, spot.inlandPixel));
    land.rgb *= 1.0 + 0.2 * grain(spot.place * 1.7, spot.pixel * 1.7);

    float night = max(uNight, smoothstep(0.75, 0.95, _DayNightTime));
    vec3 light = shadeMatt(toLinear(land.rgb), normal, vFromEye);
    light += mix(Sodium, vec3(1.0, 0.85, 0.6), saturate(land.a * 2.0 - 1.0)) * (night * land.a * land.a * 0.7);
    light = mix(waterLight(spot, wet ? sheet : vec4(0.5)), light, saturate(spot.inland / spot.inlandPixel + 0.5));
    fragColor = vec4(finish(light, vFromEye), 1.0);
}
#endif
