// A town's streets from nearby, drawn sharp over its sheet: kerbs, paint, parked cars and traffic. See StreetGrid.cs.
#include "Include/Frame.glsl"
#include "Include/Patterns.glsl"

const vec2 BlockPitch = vec2(80.0, 160.0);
const vec3 Asphalt = vec3(0.29, 0.29, 0.3);
const vec3 Paving = vec3(0.55, 0.54, 0.52);
const float Kerb = 5.5;
const float LotLine = 8.0;

// A row of cars: their paint and how much of the pixel they cover. `place` is metres to the side of the row, and along it.
vec4 cars(vec2 place, vec2 pixel, float row, float pitch, float share)
{
    float luck = hash(vec2(floor(place.y / pitch), row));
    float along = mod(place.y, pitch) - 0.5 * pitch;
    vec3 paint = 0.12 + 0.75 * fract(luck * 23.0) + step(0.7, fract(luck * 57.0)) * vec3(0.3, -0.15, -0.3) * sign(fract(luck * 91.0) - 0.4);
    float glass = band(abs(along + 0.2), 0.6, 1.2, pixel.y);
    return vec4(mix(abs(paint), vec3(0.12), 0.55 * glass), step(luck, share) * band(place.x, -0.9, 0.9, pixel.x) * band(along, -2.2, 2.2, pixel.y));
}

// One street. `place` is metres from its centre line, and along it; the crossing is so many metres away.
vec4 withStreet(vec4 ground, vec2 place, vec2 pixel, float street, float crossing, float busy)
{
    float aside = abs(place.x), side = sign(place.x), between = step(12.0, crossing);
    float dashes = band(place.x, -0.12, 0.12, pixel.x) * stripes(place.y, 8.0, 3.5, pixel.y) * between;
    float zebra = stripes(place.x, 1.2, 0.6, pixel.x) * step(aside, Kerb - 0.6) * band(crossing, 6.5, 9.5, pixel.y) * step(0.25, busy);
    ground.rgb = mix(ground.rgb, vec3(0.8), 0.8 * max(dashes, zebra));

    vec4 parked = cars(vec2(aside - 4.4, place.y), pixel, street + 0.4 * side, 6.0, 1.5 * busy);
    vec4 driving = cars(vec2(aside - 1.7, side * place.y - 11.0 * uTime), pixel, street + 0.2 * side, 17.0, busy);
    ground.rgb = mix(mix(ground.rgb, parked.rgb, parked.a * between), driving.rgb, driving.a);
    return vec4(ground.rgb, ground.a * (1.0 - 0.6 * parked.a * between) + 1.2 * driving.a);
}

// Alpha is the glow at night. `kind` is 0 in a suburb.
vec4 withStreets(vec4 ground, vec2 place, vec2 pixel, float kind)
{
    vec2 street = round(place / BlockPitch), off = place - street * BlockPitch;
    float paved = max(band(off.x, -LotLine, LotLine, pixel.x), band(off.y, -LotLine, LotLine, pixel.y));
    float tarred = max(band(off.x, -Kerb, Kerb, pixel.x), band(off.y, -Kerb, Kerb, pixel.y));
    float wear = 1.0 + 0.16 * grain(place / 13.0, max(pixel.x, pixel.y) / 13.0);
    ground.rgb = mix(ground.rgb, mix(Paving, Asphalt, tarred) * wear, paved);

    // Lamps are sharp pools of light, on either side in turn.
    vec2 lamp = min(abs(mod(place.yx + 20.0 * step(0.0, off), 40.0) - 20.0), 20.0) * 0.8;
    vec2 reach = lamp * lamp + (abs(off) - 4.0) * (abs(off) - 4.0);
    float pool = 1.0 / (1.0 + min(reach.x, reach.y) / 22.0);
    ground.a = mix(ground.a, (0.03 + 0.75 * pool * pool) * (0.45 + 0.55 * step(0.5, kind)), 0.75 * paved);

    float busy = kind < 0.5 ? 0.14 : 0.4;
    ground = withStreet(ground, vec2(off.x, place.y), pixel, street.x, abs(off.y), busy);
    return withStreet(ground, vec2(off.y, place.x), pixel.yx, street.y + 500.0, abs(off.x), busy);
}
