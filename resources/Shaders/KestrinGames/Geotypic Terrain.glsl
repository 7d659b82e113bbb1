// Town, open land and the water between them, in three texture reads: two maps say what lies at a pixel,
// and so which one sheet of detail it needs.
#include "Include/Ground.glsl"
#include "Include/Streets.glsl"

#ifdef FRAGMENT
uniform sampler2D _PlanMap;  // street heading, kind of district, slope east and north: see GroundMaps.cs
uniform vec4 _ForestColor;
uniform vec4 _GrassColor;
uniform vec4 _DryColor;
uniform float _DayNightTime = 0.0;

const float TownSheetMetres = 960.0;
const float NatureSheet = 4.0;
const float NatureSheetMetres = 770.0;
const float RoadWidth = 15.0;
const float LampPitch = 24.0;
const vec3 Sand = vec3(0.8, 0.73, 0.58);
const vec3 Rock = vec3(0.44, 0.41, 0.37);
const vec3 Sodium = vec3(1.0, 0.5, 0.16);
const vec3 Lamplight = vec3(1.0, 0.85, 0.6);

// The sheet holds the light on tree crowns, the order in which trees appear, and the grain of grass and of rock.
vec3 openLand(Spot spot, vec4 sheet, float upright, mat2 grid, float mown)
{
    float cover = spot.map.b;
    float crags = grain(spot.place / 55.0 + (vFromEye.y + uEye.y) / 130.0, spot.pixel / 55.0);
    vec3 color = mix(_GrassColor.rgb, _DryColor.rgb, saturate((cover - 0.47) * 4.0 + (sheet.b - 0.5) * 1.3)) * (0.8 + 0.4 * sheet.b);

    // Out in the country, level grass is farmed. An airfield's is cut plot by plot.
    vec2 field = mown > 0.0 ? grid * spot.place / vec2(72.0, 190.0) : mat2(0.94, 0.34, -0.34, 0.94) * spot.place / vec2(230.0, 370.0);
    float crop = hash(floor(field));
    float farmed = mown > 0.0 ? 0.42 * mown : 0.8 * saturate(length(spot.place) / 3000.0 - 8.0) * saturate(upright * 200.0 - 198.0);
    color = mix(color, mix(_GrassColor.rgb, _DryColor.rgb, crop) * (0.7 + 0.3 * fract(crop * 19.0) + 0.3 * sheet.b), farmed * saturate(1.5 - spot.pixel / 100.0));
#if QUALITY >= 4
    vec2 inner = slats(field + 0.012 * crags, vec2(0.955, 0.972), vec2(spot.pixel / 200.0 + 0.004));
    color = mix(color, _ForestColor.rgb * (0.5 + sheet.r), (1.0 - inner.x * inner.y) * (mown > 0.0 ? 0.0 : farmed));  // hedges
#endif
    color = mix(color, Sand * (0.92 + 0.16 * sheet.a), saturate(cover * 9.0 - 7.0));
    float trees = saturate((sheet.g + 0.06 - cover * 2.1) / (0.05 + 0.5 * spot.pixel / (spot.pixel + 12.0)) + 0.5) * saturate(10.0 - cover * 20.0);
    color = mix(color, mix(_ForestColor.rgb, _GrassColor.rgb, 0.2 + 0.3 * crags) * (0.9 + (sheet.r - 0.4) * min(0.45 + spot.pixel, 1.25) + 0.4 * crags), trees);
    return mix(color, Rock * (0.6 + 0.8 * sheet.a + 0.3 * crags), saturate((0.6 - upright + 0.4 * (sheet.a - 0.5) + 0.3 * crags) * 9.0));
}

// Each group of blocks starts at another place in the sheet, so that its repeats do not show.
vec2 blockShuffle(vec2 place)
{
    vec2 blocks = TownSheetMetres / BlockPitch;
    return floor(fract(hash(floor(place / 320.0)) * vec2(1.0, 43.0)) * blocks) / blocks;
}

// Where the sheet has blurred away, streets and blocks are drawn by arithmetic.
vec4 town(Spot spot, vec4 sheet, mat2 grid, float kind)
{
    vec2 place = grid * spot.place;
    vec2 pixel = abs(grid * spot.stepX) + abs(grid * spot.stepY) + 0.01;
    float street = max(stripes(place.x + 5.0, BlockPitch.x, 10.0, pixel.x), stripes(place.y + 5.0, BlockPitch.y, 10.0, pixel.y));
    float blurred = saturate(spot.pixel / 5.0 - 0.3);
    float lots = (hash(floor(place / 26.67)) - 0.5) * saturate(1.5 - max(pixel.x, pixel.y) / 55.0) * blurred;
    float block = (hash(floor(place / BlockPitch)) - 0.5) * saturate(1.5 - max(pixel.x, pixel.y) / 170.0);
    vec3 color = sheet.rgb * (1.0 + (0.6 * lots + 0.3 * block) * (1.0 - street));
    color = mix(color, Asphalt, 0.5 * street * blurred);

    // From afar one sees sunlit walls among the roofs, and a suburb is mostly its trees.
    color *= 1.0 + blurred * (abs(kind - 1.0) < 0.5 ? vec3(0.3, 0.13, 0.07) : vec3(0.2, 0.16, 0.11));
    float leafy = saturate(0.3 + grain(place / 110.0, spot.pixel / 90.0) + 1.5 * grain(place / 430.0, spot.pixel / 300.0) - 4.0 * (spot.map.a - 0.5) - lots);
    color = mix(color, _ForestColor.rgb * 1.15, leafy * blurred * (kind < 0.5 ? 0.9 : kind < 1.5 ? 0.25 : 0.0));
    vec4 painted = vec4(color, sheet.a * mix(1.0, max(0.25 + 3.5 * street + 0.9 * lots + 0.5 * block, 0.0), blurred));
#if QUALITY >= 4
    painted = mix(painted, withStreets(painted, place, pixel, kind), saturate(1.6 - spot.pixel / 2.0));
#endif
    return painted;
}

// One lamp a pixel wide in each cell of the ground.
float lampIn(Spot spot, mat2 toPixels, float cellSize)
{
    vec2 cell = floor(spot.place / cellSize);
    float luck = hash(cell + cellSize);
    vec2 offset = toPixels * ((cell + 0.25 + 0.5 * fract(luck * vec2(37.0, 151.0))) * cellSize - spot.place);
    float near = saturate(1.0 - 0.8 * dot(offset, offset));
    return near * near * luck * luck;
}

// Far lamps would melt into an even glow. Ever fewer of them stand for the rest, so that a town glitters to the horizon.
float farLamps(Spot spot)
{
    mat2 toPixels = inverse(mat2(spot.stepX, spot.stepY));
    float level = log2(max(length(spot.stepX), length(spot.stepY)) * 2.2);
    float size = exp2(floor(level));
    return mix(lampIn(spot, toPixels, size), lampIn(spot, toPixels, 2.0 * size), fract(level)) * saturate(level - 4.0);
}

#ifdef HAS_Forest
uniform sampler2D _CityLow;
uniform sampler2D _CityHigh;
uniform sampler2D _Barrenlands;
uniform sampler2D _Wetlands;
uniform sampler2D _Forest;
uniform sampler2D _Farm;

vec3 landWash(Spot spot, bool built, float district)
{
    vec3 country = mix(wash(_Forest, spot), wash(_Farm, spot), saturate(spot.map.b * 2.1));
    country = mix(country, wash(_Barrenlands, spot), saturate(spot.map.b * 4.0 - 2.2));
    country = mix(wash(_Wetlands, spot), country, saturate(spot.inland / 100.0));
    return mix(country, mix(wash(_CityLow, spot), wash(_CityHigh, spot), saturate(district * 1.5)), float(built));
}
#endif

void main()
{
    Spot spot = locate();
    vec4 plan = textureLod(_PlanMap, spot.mapUv, 0.0);
    float builtUp = (spot.map.g - 0.5) * 128.0;
    float builtUpPixel = fwidth(builtUp) + 0.7;
    float heading = radians(floor(plan.r * 255.0 + 0.5));
    vec2 along = vec2(sin(heading), cos(heading));
    mat2 grid = mat2(along.y, along.x, -along.x, along.y);

    // The sheet changes under the road and on the water's edge, where none of it shows.
    bool wet = spot.inland < 0.0;
    bool built = builtUp > -0.5 * RoadWidth;
    float index = wet ? WaveSheet : built ? floor(plan.g * 3.0 + 0.5) : NatureSheet;
    mat2 turn = built && !wet ? grid / TownSheetMetres : mat2(1.0 / (wet ? WaveSheetMetres : NatureSheetMetres));
    vec4 sheet = readSheet(spot, index, turn, wet ? waveShift(spot) : built ? blockShuffle(grid * spot.place) : vec2(0.0));

    vec2 lean = (plan.ba * 255.0 - 128.0) / 127.0;
    vec3 normal = vec3(lean.x, sqrt(max(1.0 - dot(lean, lean), 0.0)), lean.y);
    float mown = built ? 0.0 : step(0.99, plan.g) * saturate(1.0 - 60.0 * abs(spot.map.b - 0.53));
    vec4 land = built ? town(spot, sheet, grid, index) : vec4(openLand(spot, wet ? vec4(0.5) : sheet, normal.y, grid, mown), 0.0);
    float swaths = stripes((grid * spot.place).x, 18.0, 9.0, abs((grid * spot.stepX).x) + abs((grid * spot.stepY).x) + 1.2) - 0.5;
    land.rgb *= 0.55 + 0.9 * spot.map.a + 0.075 * mown * swaths;

    float road = band(builtUp, -RoadWidth, 0.0, builtUpPixel) * saturate(2.0 - spot.pixel / 40.0);
    vec2 fromLamp = (fract(spot.place / LampPitch) - 0.5) * LampPitch;
    float pool = 1.0 / (1.0 + dot(fromLamp, fromLamp) / 60.0);
    float lamps = mix(0.02 + 0.55 * pool * pool, 0.2, saturate(spot.pixel / 9.0)) * saturate(0.5 + 0.25 * (0.5 * RoadWidth - abs(builtUp + 0.5 * RoadWidth)) + builtUpPixel / 9.0);
    land = mix(land, vec4(Asphalt, lamps), road);
    land.rgb = mix(land.rgb, mix(Rock, Sand * 0.8, saturate(spot.map.b * 5.0 - 4.0)), band(spot.inland, -99.0, 6.0, spot.inlandPixel));
#ifdef HAS_Forest
    land.rgb *= landWash(spot, built, plan.g);
#endif
    land.rgb *= 1.0 + 0.2 * grain(spot.place * 1.7, spot.pixel * 1.7);

    float night = max(uNight, smoothstep(0.75, 0.95, _DayNightTime));
    vec3 light = shadeMatt(toLinear(land.rgb), normal, vFromEye);
    float glow = 0.75 * land.a + (built ? farLamps(spot) * (0.9 + plan.g) : 0.0);
    light += toLinear(land.rgb) * vec3(0.1, 0.075, 0.05) * (night * mown);  // an airfield lies in the spill of its lamps
    light += mix(Sodium, Lamplight, saturate(glow * 1.5 - 0.4)) * (night * glow * (1.0 + 2.0 * hazeAmount(vFromEye)));
    light = mix(waterLight(spot, wet ? sheet : vec4(0.5)), light, saturate(spot.inland / spot.inlandPixel + 0.5));
    fragColor = vec4(finish(light, vFromEye), 1.0);
}
#endif
