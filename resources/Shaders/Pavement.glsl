// Airport pavement, with its paint drawn by arithmetic so that it stays sharp at the flattest angle.
// The uv is in metres: to the right of the centre line, and along it. Keywords: RUNWAY, SLABS, CARS, LINE.
#pragma few_vertices
#include "Include/Lighting.glsl"
#include "Include/Patterns.glsl"

uniform vec4 _Color;
uniform sampler2D _MainTex;  // a runway's two designators, side by side
uniform float _Length;
uniform float _Width;
uniform float _AimDistance;

VARYING vec3 vFromEye;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vFromEye = fromEye(aPosition);
    vUv = aUv;
    gl_Position = project(vFromEye);
}
#else
const vec3 White = vec3(0.9, 0.9, 0.87);
const vec3 Yellow = vec3(0.86, 0.68, 0.14);

#ifdef RUNWAY
// `place` is measured from the nearer threshold.
float whitePaint(vec2 place, vec2 pixel, float end)
{
    float aside = abs(place.x);
    float edge = 0.5 * _Width;
    float paint = band(aside, edge - 1.0, edge, pixel.x) * step(0.0, place.y) + band(place.y, 0.0, 1.8, pixel.y) * step(aside, edge);
    paint += stripes(aside - 1.8, 3.6, 1.8, pixel.x) * band(aside, 1.8, edge - 2.5, pixel.x) * band(place.y, 8.0, 48.0, pixel.y);
    paint += band(place.x, -0.5, 0.5, pixel.x) * stripes(place.y, 60.0, 36.0, pixel.y) * step(115.0, place.y);
    paint += band(aside, 9.0, 17.0, pixel.x) * band(place.y, _AimDistance, _AimDistance + 48.0, pixel.y);

    float zone = floor(place.y / 150.0 + 0.4);
    float bars = zone < 4.0 ? 3.0 : zone < 6.0 ? 2.0 : 1.0;
    float marked = step(0.5, zone) * step(zone * 150.0, min(900.0, 0.3 * _Length)) * step(1.0, abs(zone * 150.0 - _AimDistance));
    paint += marked * stripes(aside - 9.0, 3.2, 1.8, pixel.x) * band(aside, 9.0, 8.0 + 3.2 * bars, pixel.x) * band(place.y - zone * 150.0, 0.0, 23.0, pixel.y);

    vec2 sign = (place - vec2(-14.0, 56.0)) / vec2(28.0, 56.0);
    vec2 held = clamp(sign, 0.0, 1.0);
    float blur = log2(max(pixel.x * 9.0, pixel.y * 2.0));
    return saturate(paint + (sign == held ? textureLod(_MainTex, vec2(0.5 * (held.x + end), held.y), blur).r : 0.0));
}

vec3 runway(vec3 asphalt, vec2 pixel)
{
    float end = step(0.5 * _Length, vUv.y);
    vec2 place = mix(vUv, vec2(-vUv.x, _Length - vUv.y), end);
    float aside = abs(place.x);
    float lanes = grain(vUv / vec2(7.5, 140.0), pixel.x / 7.5);
    float streaks = grain(vUv / vec2(0.45, 45.0), pixel.x / 0.45);
    vec3 color = asphalt * (1.0 + 0.16 * lanes + 0.06 * streaks + 0.25 * step(0.5 * _Width + 1.0, aside));
    color = mix(color, White * (0.95 + 0.12 * streaks), whitePaint(place, pixel, end));
    color = mix(color, Yellow, stripes(place.y + aside, 26.0, 1.6, pixel.x + pixel.y) * step(place.y, -3.0) * step(aside, 0.5 * _Width));

    float touchdown = smoothstep(-170.0, 30.0, place.y - _AimDistance) * (1.0 - smoothstep(100.0, 650.0, place.y - _AimDistance));
    float rubber = touchdown * (1.0 - smoothstep(1.0, 8.0, abs(aside - 4.5))) * (0.55 + 0.9 * streaks);
    return mix(color, vec3(0.11), saturate(rubber) * 0.8);
}
#endif

void main()
{
    vec2 pixel = fwidth(vUv) + 0.002;
    vec2 ground = vFromEye.xz - uModel[3].xz;
    float size = sqrt(pixel.x * pixel.y) + 0.25 * max(pixel.x, pixel.y);
    vec4 color = _Color;
#ifdef RUNWAY
    color.rgb = runway(color.rgb, pixel);
#endif
#ifdef SLABS
    color.rgb *= 1.0 + 0.09 * (hash(floor(vUv / 8.0)) - 0.5) * saturate(1.5 - size / 5.0)
        - 0.3 * max(stripes(vUv.x, 8.0, 0.12, pixel.x), stripes(vUv.y, 8.0, 0.12, pixel.y));
#endif
#ifdef CARS
    float luck = hash(floor(vUv / vec2(8.5, 2.8)));
    float bay = stripes(vUv.x + 4.8, 17.0, 9.6, pixel.x) * stripes(vUv.y, 2.8, 1.9, pixel.y) * stripes(vUv.y - 8.4, 84.0, 72.8, pixel.y);
    vec3 car = fract(luck * vec3(7.0)) * 0.8 + 0.35 * (fract(luck * vec3(31.0, 0.0, 57.0)) - 0.3);
    color.rgb = mix(color.rgb, mix(vec3(0.5), luck < 0.3 ? color.rgb : car, saturate(1.5 - size / 2.5)), bay);
#endif
#ifdef LINE
    color.a = band(vUv.x, -0.2, 0.2, pixel.x);
#else
    color.rgb *= 1.0 + 0.1 * grain(ground * 7.0, size * 7.0) + 0.09 * grain(ground / 9.0, size / 9.0);
#endif
    vec3 albedo = toLinear(color.rgb);
    vec3 light = shadeMatt(albedo, vec3(0.0, 1.0, 0.0), vFromEye);
#if defined(SLABS) || defined(CARS)
    light += albedo * vec3(0.3, 0.2, 0.1) * (uNight * (0.7 + grain(ground / 70.0, 0.0)));  // floodlights
#else
    light += albedo * vec3(0.07, 0.065, 0.055) * uNight;  // the spill of the edge lights
#endif
#if QUALITY >= 4
    // Under a closed deck it is raining: the pavement is dark and shines, most of all in its puddles.
    vec3 view = normalize(vFromEye);
    float puddles = smoothstep(-0.15, 0.3, grain(ground / 14.0, size / 14.0) + 0.5 * grain(ground / 3.1, size / 3.1));
    vec3 mirrored = withMirror(skyColor(view * vec3(1.0, -1.0, 1.0)), vec2(0.0), min(-view.y, mix(0.09, 0.02, puddles)));
    vec3 wet = mix(0.7 * light, mirrored, mix(0.3, 0.6, puddles) * min(fresnel(vec3(0.0, 1.0, 0.0), view) + 0.1, 0.6));
    light = mix(light, wet, step(0.99, uCloudCover));
#endif
    fragColor = vec4(finish(light, vFromEye), color.a);
}
#endif
