// The inside of a cockpit. A vertex's alpha is how much of the sky it sees; the sun gets in only between sill and roof.
// With the cabin lights on, a warm flood lights everything and the white legends shine.
#pragma few_vertices
#include "Include/Lighting.glsl"

uniform sampler2D _MainTex;
uniform float _Lights = 0.0;
uniform vec4 _Plan;     // the cabin's outline as an ellipse: half width, half length, centre z
uniform vec2 _Glazing;  // the heights of the sill and of the roof

VARYING vec3 vFromEye;
VARYING vec3 vNormal;
VARYING vec3 vUvAndExit; // z: the height at which the way to the sun leaves the cabin
VARYING vec4 vColor;

#ifdef VERTEX
float exitHeight(vec3 from, vec3 along)
{
    vec2 start = (from.xz - vec2(0.0, _Plan.z)) / _Plan.xy;
    vec2 stride = along.xz / _Plan.xy;
    float a = dot(stride, stride) + 1e-5;
    float b = dot(start, stride);
    return from.y + along.y * (sqrt(max(b * b - a * (dot(start, start) - 1.0), 0.0)) - b) / a;
}

void main()
{
    vFromEye = fromEye(aPosition);
    vNormal = worldNormal(aNormal);
    vUvAndExit = vec3(aUv, exitHeight(aPosition, normalize(uLightDirection * uNormalModel)));
    vColor = aColor;
    gl_Position = project(vFromEye);
}
#else
void main()
{
    vec3 print = texture(_MainTex, vUvAndExit.xy).rgb;
    vec3 albedo = toLinear(print * vColor.rgb);
    vec3 view = normalize(vFromEye);
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float open = vColor.a;
    float exit = vUvAndExit.z;
    float sun = smoothstep(0.0, 0.06, exit - _Glazing.x) * smoothstep(0.0, 0.06, _Glazing.y - exit) * smoothstep(0.5, 0.8, open);

    // Light that has bounced round the cabin has lost most of the sky's blue.
    vec3 daylight = mix(uAmbientSky, vec3(uAmbientSky.g), 0.7) * 1.5 + uLightColor * 0.34;
    float facing = saturate(-dot(normal, view));
    vec3 light = daylight * open * (0.55 + 0.38 * dot(normal, uCameraUp) + 0.35 * facing);
    light += uLightColor * (0.6 * sun * saturate(dot(normal, uLightDirection)));
    light += vec3(0.3, 0.2, 0.11) * (_Lights * uNight * (0.25 + 0.75 * facing) * (1.15 - open));

    vec3 sheen = daylight * open * 0.14 * fresnel(normal, view) + 0.03 * sun * sunHighlight(normal, view, 0.5);
    float legend = smoothstep(0.6, 0.9, print.g) * step(0.99, vColor.r);
    fragColor = vec4(toScreen(albedo * light + sheen + albedo * vec3(0.75, 0.5, 0.22) * (legend * _Lights * uNight)), 1.0);
}
#endif
