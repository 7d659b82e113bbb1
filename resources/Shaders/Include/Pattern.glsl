// Patterns that stay calm at any distance, because each returns its mean over the pixel.

float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1137, 0.0973));
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

// Stripes one unit apart, each covering the middle `share` of its unit. `pixel` is the pixel's width in units.
vec2 stripes(vec2 at, vec2 share, vec2 pixel)
{
    at -= 0.5 - 0.5 * share;
    vec2 low = at - 0.5 * pixel, high = at + 0.5 * pixel;
    vec2 covered = (floor(high) - floor(low)) * share + min(fract(high), share) - min(fract(low), share);
    return mix(covered / pixel, share, smoothstep(0.35, 0.7, pixel));
}
