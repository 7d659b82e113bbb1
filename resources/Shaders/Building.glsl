// Everything built. A wall's uv counts window bays and storeys, a roof's counts metres; the colour's alpha is the Finish.
#include "Include/Lighting.glsl"
#include "Include/Pattern.glsl"

uniform vec4 _Sink; // the range at which a streamed layer has sunk out of sight, and how deep that is

VARYING vec3 vFromEye;
VARYING vec3 vNormal;
VARYING vec2 vUv;
flat VARYING vec4 vColor;

// In the order of Finish.cs.
const float Masonry = 0.0, Piers = 1.0, Bands = 2.0, Glass = 3.0, Terrace = 4.0, Roof = 5.0;
const float Floodlit = 7.0, Lamp = 8.0, Road = 9.0, Mast = 10.0, Cable = 11.0;

float is(float kind, float wanted) { return float(abs(kind - wanted) < 0.5); }

#ifdef VERTEX
void main()
{
    float kind = aColor.a * 255.0;
    vFromEye = fromEye(aPosition);
    vNormal = worldNormal(aNormal);
    float range = length(vFromEye);
    // Thinner than a pixel, a mast or cable would break into crawling dots.
    vFromEye += vNormal * (step(Mast - 0.5, kind) * min(0.35 * uPixelSize * range, 3.0));
#ifdef HAS_Sink
    vFromEye.y -= _Sink.y * smoothstep(0.7 * _Sink.x, _Sink.x, range);
#endif
    vUv = aUv;
    vColor = vec4(toLinear(aColor.rgb), kind);
    gl_Position = project(vFromEye);
}
#else
// Which windows are lit. Far away, ever larger groups stand in for them, so a tower still sparkles without flickering.
float litWindows(vec2 pixel)
{
    vec2 level = max(log2(pixel * 1.6), 0.0);
    vec2 size = exp2(floor(level));
    float fine = hash(floor(vUv / size)), coarse = hash(floor(vUv / (2.0 * size)));
    vec2 lit = smoothstep(0.58, 0.95, vec2(fine, coarse));
    return mix(mix(lit.x, lit.y, max(fract(level.x), fract(level.y))), 0.2, saturate(0.16 * (level.x + level.y)));
}

void main()
{
    float kind = vColor.a;
    vec3 normal = normalize(vNormal), view = normalize(vFromEye);
    vec2 pixel = fwidth(vUv) + 1e-3;
    float glass = is(kind, Glass), roof = is(kind, Roof), road = is(kind, Road), wall = step(kind, Terrace + 0.5);

    vec2 share = vec2(0.5, 0.52) * is(kind, Masonry) + vec2(0.48, 0.84) * is(kind, Piers) + vec2(0.96, 0.48) * is(kind, Bands)
        + vec2(0.92, 0.84) * glass + vec2(0.4, 0.45) * is(kind, Terrace);
    vec2 panes = stripes(vUv, share, pixel);
    float window = panes.x * panes.y;

    // One box stands for a row of houses or a roof full of clutter: patches of tone tell them apart.
    vec2 plots = vUv * mix(vec2(1.0 / 3.0, 0.0), vec2(1.0 / 9.0, 1.0 / 14.0), roof);
    float plot = (hash(floor(plots) + 7.0) - 0.5) * (1.0 - smoothstep(0.3, 0.9, length(fwidth(plots))));
    vec3 albedo = vColor.rgb * (1.0 + plot * (vec3(0.8, 0.9, 0.95) * is(kind, Terrace) + 0.6 * roof + 0.16 * wall));
    // Ribs and service floors, broad enough to outlast the windows with distance.
    vec2 ribs = stripes(vUv * vec2(0.25, 1.0 / 14.0), vec2(0.8, 0.92), pixel * vec2(0.25, 1.0 / 14.0));
    window *= mix(1.0, ribs.x, 0.75 * is(kind, Piers) + 0.2 * glass) * mix(1.0, ribs.y, 0.6);

    float lit = litWindows(pixel);
    float shadow = sunShadow(vFromEye, normal);
    float canyon = 1.0 - wall * 0.5 / (1.0 + 0.2 * max(vUv.y, 0.0));
    vec3 daylight = diffuseLight(normal, shadow) * canyon;
    vec3 mirrored = reflect(view, normal);
    // Seen from above, glass mirrors a hazy city rather than bare ground.
    vec3 sky = skyColor(vec3(mirrored.x, 0.1 + 0.5 * abs(mirrored.y), mirrored.z)) * (0.75 + 0.5 * clamp(mirrored.y, -0.6, 0.4));
    vec3 tint = mix(vec3(0.075, 0.085, 0.1), vColor.rgb * 1.15, glass);
    vec3 pane = mix(tint, vec3(0.8), 0.6 * fresnel(normal, view)) * sky * canyon * (0.88 + 0.5 * lit)
        + tint * (0.3 * daylight + 0.5 * shadow * sunHighlight(normal, view, 0.7));
    vec3 light = mix(albedo * daylight * (1.0 - 0.35 * glass), pane, window);

    const vec3 Sodium = vec3(1.0, 0.62, 0.28);
    vec3 room = mix(vec3(1.0, 0.68, 0.34), vec3(0.8, 0.84, 0.85), saturate(0.55 * glass + plot));
    float lamps = stripes(vUv / 30.0, vec2(0.3), pixel / 30.0).x;
    vec3 glow = room * (lit * window * (1.5 - 0.85 * glass))
        + albedo * Sodium * (wall * 0.22 / (1.0 + 0.5 * max(vUv.y, 0.0)))
        + albedo * vec3(1.0, 0.9, 0.74) * (is(kind, Floodlit) * (0.5 + 0.2 * normal.x - 0.1 * normal.y) + 0.3 * is(kind, Mast) + 3.0 * is(kind, Lamp))
        + Sodium * (road * (0.12 + 0.5 * lamps)) + sqrt(albedo) * (is(kind, Cable) * 1.8 * lamps);
    fragColor = vec4(finish(light + glow * uNight, vFromEye), 1.0);
}
#endif
