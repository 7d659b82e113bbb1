// The dome behind everything: gradient, sun, moon, stars, and one layer of high cloud.
#pragma few_vertices
#include "Include/Atmosphere.glsl"

uniform sampler2D _CloudMap;  // red: wisps; green: the heaps of a closed deck; blue: their shading
uniform vec3 _MoonDirection = vec3(0.0, -1.0, 0.0);
uniform vec3 _SunDisc = vec3(1.0);
uniform vec3 _CloudLight = vec3(1.0);
uniform float _Stars = 0.0;

VARYING vec3 vDirection;

#ifdef VERTEX
void main()
{
    vDirection = aPosition;
    vec4 clip = uViewProjection * vec4(vDirection, 0.0);
    gl_Position = vec4(clip.xy, uFarDepth * clip.w, clip.w);
}
#else
const float SunRadius = 0.012;
const float MoonRadius = 0.018;

vec3 hash(vec3 cell)
{
    vec3 h = fract(cell * vec3(0.1173, 0.1391, 0.0877));
    h += dot(h, h.zxy + 27.31);
    return fract(h.xyz * h.yzx + h.zxy);
}

// At most one star in each cell of a grid, never smaller than a pixel so that it does not twinkle as the view turns.
vec3 stars(vec3 direction)
{
    const float cells = 70.0;
    vec3 cell = floor(direction * cells);
    vec3 random = hash(cell + 200.0);
    vec3 star = normalize(cell + 0.3 + 0.4 * random);
    float spot = saturate(1.0 - length(direction - star) / max(1.3 * uPixelSize, 0.0012));
    float rank = fract(random.x * 37.0 + random.y * 91.0);
    rank *= rank; rank *= rank; rank *= rank;
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.75), random.z) * (spot * spot * rank * rank);
}

// A ball lit by the sun, so its phase follows from where the two stand.
vec3 withMoon(vec3 light, vec3 direction)
{
    vec3 offset = (direction - _MoonDirection) / MoonRadius;
    float radius = length(offset);
    vec3 normal = offset - _MoonDirection * sqrt(saturate(1.0 - radius * radius));
    float seas = 0.8 + 0.2 * sin(5.0 * offset.x + 2.0 * sin(4.0 * offset.y)) * sin(4.0 * offset.y + 3.0 * offset.z + 1.0);
    float lit = saturate(0.3 + 4.0 * dot(normal, uSunDirection)) * seas + 0.015;
    float disc = saturate((1.0 - radius) * MoonRadius / uPixelSize);
    float fullness = 0.5 - 0.5 * dot(_MoonDirection, uSunDirection);
    return light + vec3(0.9, 0.92, 0.95) * (disc * lit) + vec3(0.05, 0.07, 0.11) * (fullness / (1.0 + 0.12 * radius * radius));
}

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 air = skyColor(direction);
    vec3 light = air;
    float aboveHorizon = smoothstep(0.0, 0.04, direction.y);

#ifdef OVERCAST
    vec3 deck = texture(_CloudMap, (direction.xz / (abs(direction.y) + 0.14)) * 0.13 + uTime * 0.0015).rgb;
    light = air * mix(1.0, 0.3 + 1.5 * deck.b * (1.15 - deck.g), smoothstep(0.0, 0.22, direction.y));
#else
    float fromSun = length(direction - uSunDirection) / SunRadius;
    light += _SunDisc * (aboveHorizon * (12.0 * saturate(4.0 - 4.0 * fromSun) + 1.6 / (1.0 + 0.6 * fromSun * fromSun)));
#ifdef NIGHT
    light = mix(light, withMoon(light + stars(direction) * _Stars * saturate(4.0 * direction.y), direction), aboveHorizon);
#endif
#ifdef WISPS
    float wisps = texture(_CloudMap, (direction.xz / (abs(direction.y) + 0.16)) * 0.16 + uTime * 0.0003).r;
    float cover = saturate((wisps - 0.6 + 0.36 * uCloudCover) * 1.7);
    light = mix(light, _CloudLight + 0.5 * (air - uZenithColor), 0.68 * cover * cover * smoothstep(0.0, 0.2, direction.y));
#endif
#endif

    // Half a step of noise hides the bands that 8 bits leave in so smooth a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    fragColor = vec4(toScreen(light) + dither / 255.0, 1.0);
}
#endif
