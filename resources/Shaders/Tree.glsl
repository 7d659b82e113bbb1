// A tree is a card turned to the eye and shaded as a lumpy ball. Its vertices all lie at the crown's centre;
// uv is the corner, and the normal holds the crown's half width, half height, and a number of its own.
#include "Include/Lighting.glsl"

uniform vec4 _Sink; // x: the range at which trees have shrunk away

VARYING vec3 vFromEye;
VARYING vec3 vCorner;
flat VARYING vec3 vColor;

#ifdef VERTEX
void main()
{
    vec3 centre = fromEye(aPosition);
    float grown = 1.0 - smoothstep(0.7 * _Sink.x, _Sink.x, length(centre));
    vec3 view = normalize(centre);
    vec3 right = normalize(vec3(view.z, 0.0, -view.x) + 1e-4);
    vec2 offset = aUv * aNormal.xy * grown;
    vFromEye = centre + right * offset.x + cross(view, right) * offset.y - vec3(0.0, aNormal.y * (1.0 - grown), 0.0);
    vCorner = vec3(aUv, aNormal.z);
    vColor = toLinear(aColor.rgb);
    gl_Position = project(vFromEye);
}
#else
// A cheap stand-in for a sine, with a period of 1.
vec2 wave(vec2 at) { vec2 t = abs(fract(at) * 2.0 - 1.0); return t * t * (6.0 - 4.0 * t) - 1.0; }

void main()
{
    vec2 at = vCorner.xy;
    float sharp = 1.0 - smoothstep(0.04, 0.2, fwidth(at.x));
    vec2 boughs = wave(at * 1.1 + 0.2 * wave(at.yx * 0.9 + vCorner.z) + vCorner.z * vec2(3.0, 7.0));
    vec2 leaves = wave(at * 4.3 + 0.45 * wave(at.yx * 3.1) + 0.4 * boughs.yx) * sharp;
    float lumps = boughs.x * boughs.y + 0.5 * leaves.x * leaves.y;
    float inside = 0.8 + 0.14 * lumps - dot(at, at);
    if (inside < 0.0) discard;

    vec3 view = normalize(vFromEye);
    vec3 right = normalize(vec3(view.z, 0.0, -view.x) + 1e-4);
    vec2 slope = at + 0.22 * boughs + 0.2 * leaves;
    vec3 normal = normalize(right * slope.x + cross(view, right) * slope.y - view * sqrt(inside) + vec3(0.0, 0.35, 0.0));
    vec3 albedo = vColor * (0.85 + 0.2 * lumps + 0.25 * at.y);
    fragColor = vec4(finish(albedo * diffuseLight(normal, sunShadow(vFromEye, vec3(0.0, 1.0, 0.0))), vFromEye), 1.0);
}
#endif
