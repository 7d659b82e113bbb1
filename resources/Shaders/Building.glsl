// Everything built. A wall's uv counts window bays and storeys, any other face's counts metres; the colour's alpha is the Finish.
#include "Include/Lighting.glsl"
#include "Include/Patterns.glsl"

uniform vec4 _Sink; // the range at which a streamed layer has sunk out of sight, and how deep that is

VARYING vec3 vFromEye;
VARYING vec3 vNormal;
VARYING vec2 vUv;
flat VARYING vec4 vColor;

// In the order of Finish.cs.
const float Masonry = 0.0, Piers = 1.0, Crown = 2.0, Bands = 3.0, Glass = 4.0, Terrace = 5.0, Roof = 6.0;
const float Floodlit = 8.0, Lamp = 9.0, Road = 10.0, Mast = 11.0, Cable = 12.0;

float is(float kind, float wanted) { return float(abs(kind - wanted) < 0.5); }

#ifdef VERTEX
void main()
{
    float kind = aColor.a * 255.0;
    vFromEye = fromEye(aPosition);
    vNormal = worldNormal(aNormal);
    float range = length(vFromEye);
#ifdef HAS_Sink
    vFromEye.y -= _Sink.y * smoothstep(0.7 * _Sink.x, _Sink.x, range);
#else
    // Thinner than a pixel, a mast or cable would break into crawling dots.
    vFromEye += vNormal * (step(Mast - 0.5, kind) * min(0.35 * uPixelSize * range, 3.0));
#endif
    vUv = aUv;
    vColor = vec4(toLinear(aColor.rgb), kind);
    gl_Position = project(vFromEye);
}
#else
const vec3 Sodium = vec3(1.0, 0.62, 0.28);

// A number from 0 to 1 for each room. Far away, ever larger groups stand in for rooms, so a tower still sparkles without flickering.
vec2 rooms(vec2 place, vec2 pixel, out float blend)
{
    vec2 level = max(log2(pixel * 1.7), 0.0);
    vec2 group = floor(place * exp2(-floor(level)));
    blend = max(fract(level.x), fract(level.y));
    return vec2(hash(group), hash(floor(0.5 * group)));
}

// A pane mirrors the sky; seen from above, it mirrors a hazy city rather than bare ground.
vec3 mirroredIn(vec3 normal, vec3 view)
{
    vec3 ray = reflect(view, normal);
    float toSun = dot(ray, uSunDirection) * 0.5 + 0.5;
    vec3 sky = mix(uHorizonColor, uZenithColor, saturate(0.15 + ray.y)) + uGlowColor * (toSun * toSun * toSun * 0.7);
    return mix(sky, vec3(sky.g), 0.35) * (0.8 + clamp(ray.y, -0.4, 0.3));
}

void main()
{
    float kind = vColor.a;
    vec3 normal = normalize(vNormal), view = normalize(vFromEye);
    vec2 pixel = fwidth(vUv) + 1e-3;
    float glass = is(kind, Glass), roof = is(kind, Roof), terrace = is(kind, Terrace), wall = step(kind, Terrace + 0.5);
    float piers = is(kind, Piers) + is(kind, Crown), bands = is(kind, Bands);

    // Windows, then the ribs and service floors that outlast them with distance. On a roof the same grid places vents and tanks.
    vec2 panes = slats(vUv, vec2(0.48, 0.5) + vec2(0.0, 0.34) * piers + vec2(0.48, 0.0) * bands + vec2(0.42, 0.32) * glass - 0.08 * terrace, pixel);
    vec2 scale = mix(vec2(0.25, 1.0 / 14.0), vec2(1.0 / 9.0, 1.0 / 14.0), roof);
    vec2 ribs = slats(vUv * scale, mix(vec2(0.8, 0.92), vec2(0.4, 0.3), roof), pixel * scale);
    float window = wall * panes.x * panes.y * mix(1.0, ribs.x, 0.75 * piers + 0.25 * glass) * (vUv.y > 2.0 ? 0.4 + 0.6 * ribs.y : step(0.0, vUv.y));

    // One box stands for a whole row of houses: patches of tone tell them apart.
    float plot = hash(floor(vUv * scale) + 7.0) - 0.5;
    float clutter = step(0.3, abs(plot)) * ribs.x * ribs.y * 0.9;
    float sharp = saturate(1.6 - 2.0 * dot(pixel, scale));
    float tone = plot * sharp * (0.8 * terrace + roof * (0.16 + clutter) + 0.14 * wall + 0.12 * is(kind, Floodlit));
    vec3 albedo = mix(vColor.rgb, vec3(0.2, 0.19, 0.18), roof * saturate(3.0 * (vColor.r - vColor.b)) * mix(0.35, step(0.6, fract(plot * 7.0)), sharp)) * (1.0 + tone);

#if QUALITY >= 4
    // From nearby: pale frames and glazing bars, a ledge at each floor, and stains.
    float masonry = is(kind, Masonry) + terrace;
    vec2 frames = slats(vUv, vec2(0.6, 0.62) - 0.08 * terrace, pixel);
    vec2 bars = slats(vUv, vec2(0.04), pixel);
    float near = saturate(1.5 - 5.0 * max(pixel.x, pixel.y));
    albedo = mix(albedo, vec3(0.62, 0.6, 0.56), 0.6 * masonry * frames.x * frames.y * near * step(0.0, vUv.y));
    albedo *= 1.0 - 0.2 * wall * near * slats(vUv + 0.5, vec2(0.08), pixel).y + 0.22 * grain(vUv * 0.6, 0.6 * max(pixel.x, pixel.y));
    window *= 1.0 - near * max(bars.x, masonry * bars.y);
#endif

    float blend;
    vec2 room = rooms(vUv * vec2(1.0 - 0.67 * (glass + bands), 1.0), pixel * vec2(1.0 - 0.67 * (glass + bands), 1.0), blend);
    float shadow = sunShadow(vFromEye, normal);
    float storey = max(vUv.y, 0.0);
    float canyon = 1.0 - wall * 0.45 / (1.0 + 0.2 * storey);
    // Walls in the shade get some sunlight back from the street and from their neighbours.
    vec3 bounced = uLightColor * vec3(0.11, 0.095, 0.075) * (1.0 - abs(normal.y));
    vec3 daylight = (diffuseLight(normal, shadow) + bounced) * canyon;
    vec3 tint = mix(vec3(0.09, 0.1, 0.11), vColor.rgb * 1.2, glass);
    vec3 pane = mix(tint, vec3(0.8), 0.5 * fresnel(normal, view)) * mirroredIn(normal, view) * canyon * (0.85 + 0.3 * mix(room.x, room.y, blend))
        + tint * (0.22 * daylight + 0.5 * shadow * sunHighlight(normal, view, 0.7));
    vec3 light = mix(albedo * daylight * (1.0 - 0.35 * glass), pane, window);

    // The wall's colour is a building's own, so it also settles how busy the building is and how warm its lamps are.
    vec2 habit = fract(vColor.rg * vec2(173.0, 311.0));
    vec2 lit = clamp((room - 0.84 + 0.34 * habit.x) * 3.5, 0.0, 1.0);
    vec3 lamps = mix(vec3(1.0, 0.64, 0.3), vec3(0.8, 0.88, 0.9), saturate(0.3 * glass + habit.y * habit.y - 0.2));
    vec3 glow = lamps * (mix(lit.x, lit.y, blend) * window * (2.2 - 1.2 * glass))
        + albedo * Sodium * (wall * 0.16 / (1.0 + 0.6 * storey));

#ifndef HAS_Sink
    // A bridge's lanes, and the traffic that runs each way along them.
    float road = is(kind, Road);
    vec2 lane = vec2(vUv.x - sign(vUv.y) * 18.0 * uTime, vUv.y) / vec2(16.0, 4.0);
    float driver = hash(floor(lane));
    vec2 body = slats(lane, vec2(0.3, 0.5), pixel / vec2(16.0, 4.0));
    float car = road * body.x * body.y * mix(step(driver, 0.4), 0.4, saturate(pixel.x / 8.0 + pixel.y / 2.0 - 0.5));
    light += daylight * (road * 0.3 * (1.0 - slats(lane, vec2(0.93), pixel / 4.0).y) + car * (min(driver, 0.4) * 1.6 - 0.08));
    glow += mix(vec3(1.6, 1.5, 1.2), vec3(1.4, 0.1, 0.05), step(0.0, vUv.y)) * car;

    float pools = mix(abs(fract(vUv.x / 28.0) * 2.0 - 1.0), 0.62, saturate(pixel.x / 14.0));
    pools *= pools * pools;
    glow += sqrt(albedo) * albedo * vec3(1.0, 0.92, 0.78) * (is(kind, Floodlit) + 1.5 * is(kind, Crown)) * (0.85 + 0.35 * normal.x + 0.15 * normal.z - 0.2 * normal.y)
        + albedo * (0.4 * is(kind, Mast) + 4.0 * is(kind, Lamp))
        + Sodium * (road * (0.08 + 0.2 * pools)) + sqrt(albedo) * (is(kind, Cable) * 2.0 * pools * pools);
#endif
    fragColor = vec4(finish(light + glow * uNight, vFromEye), 1.0);
}
#endif
