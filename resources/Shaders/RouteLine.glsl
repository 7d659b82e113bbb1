// A line of light in the sky, turned to the eye and smooth at any distance. Both sides of a point lie on the line itself:
// the normal is the line's direction there, and uv is the metres to that side and the share of the way along.
#include "Include/Atmosphere.glsl"

VARYING vec2 vAcross; // pixels from the middle, and the half width of the core
VARYING float vHeight;
VARYING vec4 vColor;

const float GlowWidths = 2.6;

#ifdef VERTEX
void main()
{
    vec3 place = fromEye(aPosition);
    float range = length(place);
    float pixel = range * uPixelSize;

    // It neither breaks up far away nor swells to a wall as it is passed.
    float core = clamp(abs(aUv.x) / pixel, 0.95, 0.006 / uPixelSize);
    vAcross = vec2(sign(aUv.x) * (GlowWidths * core + 1.0), core);
    vHeight = place.y + uEye.y;

    float glint = pow(0.5 + 0.5 * sin(6.2832 * (2.0 * aUv.y - 0.3 * uTime)), 4.0);
    float presence = smoothstep(25.0, 80.0, range) * mix(1.0, 0.85, saturate(range / 2000.0)) * (1.0 - 0.7 * hazeAmount(place));
    vColor = vec4(mix(aColor.rgb, vec3(1.0), 0.22 * glint), aColor.a * presence);
    gl_Position = project(place + normalize(cross(worldNormal(aNormal), place)) * (vAcross.x * pixel));
}
#else
void main()
{
    float aside = abs(vAcross.x), core = vAcross.y;
    float glow = saturate(1.0 - aside / (GlowWidths * core + 1.0));
    float heart = saturate(1.0 - aside / core) * saturate(core - 1.2);
    float alpha = max(saturate(core - aside + 0.5), 0.75 * glow * glow);

    // Where it meets the runway it melts away instead of being cut off.
    fragColor = vec4(mix(vColor.rgb, vec3(1.0, 1.0, 0.92), 0.6 * heart), alpha * vColor.a * saturate(vHeight / 14.0));
}
#endif
