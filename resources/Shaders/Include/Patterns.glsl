// Patterns made by arithmetic. Each takes the size of a pixel in its own units, and averages itself over it, so nothing flickers.

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// Smooth noise from -0.5 to 0.5 with features one unit across.
float grain(vec2 place, float pixel)
{
    vec2 cell = floor(place);
    vec2 share = place - cell;
    share *= share * (3.0 - 2.0 * share);
    vec4 corners = fract(vec4(cell.x, cell.x + 1.0, cell.y, cell.y + 1.0) * 0.0137) * 73.0 + 3.0;
    corners *= corners;
    corners = fract(corners.xyxy * corners.zzww * 0.00123);
    vec2 rows = mix(corners.xz, corners.yw, share.x);
    return (mix(rows.x, rows.y, share.y) - 0.5) * clamp(1.3 - pixel, 0.0, 1.0);
}

// How much of a pixel lies between two values.
float band(float place, float from, float to, float pixel)
{
    return clamp((min(place + 0.5 * pixel, to) - max(place - 0.5 * pixel, from)) / pixel, 0.0, 1.0);
}

// How much of a pixel lies on stripes that begin at each multiple of the period.
float stripes(float place, float period, float width, float pixel)
{
    vec2 ends = (place + vec2(-0.5, 0.5) * pixel) / period;
    ends -= floor(ends.x);
    vec2 covered = floor(ends) * width + min(fract(ends) * period, width);
    return (covered.y - covered.x) / pixel;
}

// Two sets of slats one unit apart, each covering the middle `share` of its unit. They fade to their mean before they can beat with the pixels.
vec2 slats(vec2 place, vec2 share, vec2 pixel)
{
    vec2 edge = clamp((0.5 * share - abs(fract(place) - 0.5)) / pixel + 0.5, 0.0, 1.0);
    vec2 thin = min(share / pixel, 1.0), gap = max(1.0 - (1.0 - share) / pixel, 0.0);
    return mix(clamp(edge, gap, thin), share, clamp(pixel * 3.3 - 1.0, 0.0, 1.0));
}
