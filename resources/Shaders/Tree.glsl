// A tree is a card turned to the eye and shaded as a lumpy ball. Its vertices all lie at the crown's centre;
// uv is the corner, and the normal holds the crown's half width, half height, and a number of its own.
#include "Include/Lighting.glsl"
#include "Include/Patterns.glsl"

uniform vec4 _Sink; // x: the range at which trees have shrunk away

VARYING vec3 vFromEye;
VARYING vec3 vCorner;
flat VARYING vec3 vColor;

const vec3 Bark = vec3(0.045, 0.032, 0.022);
const float CrownMetres = 11.0;

// For its shadow the card is turned to the sun.
vec3 lineOfSight(vec3 place)
{
#ifdef DEPTH_ONLY
    return -uLightDirection;
#else
    return normalize(place);
#endif
}

#ifdef VERTEX
void main()
{
    vec3 centre = fromEye(aPosition);
    float grown = 1.0 - smoothstep(0.7 * _Sink.x, _Sink.x, length(centre));
    vec3 view = lineOfSight(centre);
    vec3 right = normalize(vec3(view.z, 0.0, -view.x) + 1e-4);
    vec2 offset = aUv * aNormal.xy * grown;
    vFromEye = centre + right * offset.x + cross(view, right) * offset.y - vec3(0.0, aNormal.y * (1.0 - grown), 0.0);
    vCorner = vec3(aUv, aNormal.z);
    vColor = toLinear(aColor.rgb);
    gl_Position = project(vFromEye);
}
#else
void main()
{
    // The crown fills the top of the card. Its trunk is hidden when it is seen from above.
    vec3 view = lineOfSight(vFromEye);
    vec2 at = vec2(vCorner.x, 1.17 * vCorner.y - 0.17);
    float pixel = fwidth(at.x);
    float boughs = grain(at * 2.3 + vCorner.z * vec2(31.0, 57.0), 0.0);
    float leaves = grain(mat2(6.0, 5.0, -5.0, 6.0) * at + 3.0 * boughs + 20.0, 11.0 * pixel);
    float inside = 0.74 + 0.42 * boughs + 0.3 * leaves - dot(at, at);
    bool trunk = inside < 0.0 && at.y < 0.0 && abs(at.x) < 0.075 + 0.09 * view.y;
#ifdef CUTOUT
    if (inside < 0.0 && !trunk) discard;
#endif
#ifndef DEPTH_ONLY
    vec3 right = normalize(vec3(view.z, 0.0, -view.x) + 1e-4);
    vec2 slope = at + vec2(0.5, 0.9) * boughs + 0.5 * leaves;
    vec3 normal = normalize(right * slope.x + cross(view, right) * slope.y - view * sqrt(abs(inside)) + vec3(0.0, 0.35, 0.0));
    vec3 albedo = trunk ? Bark : vColor * (0.88 + 0.4 * boughs + 0.6 * leaves + 0.3 * at.y);

    // Looked up clear of the card, which would otherwise shade itself.
    float shadow = sunShadow(vFromEye + uLightDirection * CrownMetres, vec3(0.0, 1.0, 0.0));
    fragColor = vec4(finish(albedo * diffuseLight(normal, shadow), vFromEye), 1.0);
#endif
}
#endif
