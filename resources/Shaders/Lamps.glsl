// Airfield lamps: dots of light that never shrink below a few pixels. See LampMesh.cs for what the vertices hold.
// Keyword PAPI: a row of four that _White colours, and that spreads with distance to stay readable.
#include "Include/Atmosphere.glsl"

uniform float _Daylight = 0.0;  // how strongly they show by day
uniform vec4 _White = vec4(0.0, 0.0, 1.0, 1.0);

VARYING vec2 vCorner;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    vec3 lamp = fromEye(aPosition);
    float range = length(lamp);
    float pixel = range * uPixelSize;
    vec3 beam = worldNormal(vec3(aNormal.x, 0.0, aNormal.z));
    float strength = dot(beam, beam) < 0.5 ? 1.0 : smoothstep(0.0, 0.35, -dot(beam, lamp) / range);
    float haze = hazeAmount(lamp);
    strength *= max(_Daylight, max(uNight, 0.8 * smoothstep(0.6, 1.0, uCloudCover))) * (1.0 - haze * haze);
    vec3 color = aColor.rgb;
    float radius = aColor.a * (0.16 + 0.1 * uNight + pixel * (2.0 + (1.0 + 1.8 / (1.0 + range / 600.0)) * uNight));
#ifdef PAPI
    color = mix(vec3(1.0, 0.06, 0.04), vec3(1.0, 0.98, 0.9), _White[int(aNormal.y + 0.5)]);
    radius = 0.6 + pixel * 4.2;
    lamp += vec3(beam.z, 0.0, -beam.x) * (aNormal.y + 1.5) * max(pixel * 8.0 - 9.0, 0.0);
#else
    // Far lamps crowd into the same pixels, and would add up to a white blot.
    strength /= 1.0 + range / mix(700.0, 2500.0, _Daylight);
    if (aNormal.y > 0.0)
    {
        strength *= 3.0 * step(fract(uTime - aNormal.y), 0.05);
        radius *= 2.0;
    }
#endif
    vCorner = aUv;
    vColor = vec4(color, strength);

    // Brought nearer, so that the ground under a lamp does not cut its glow in half.
    vec3 corner = lamp + (uCameraRight * aUv.x + uCameraUp * aUv.y) * (strength > 0.004 ? radius : 0.0);
    gl_Position = project(corner * (1.0 - 0.3 * saturate(range / 2000.0)));
}
#else
void main()
{
    float glow = saturate(1.0 - length(vCorner));
#ifdef PAPI
    fragColor = vec4(vColor.rgb, saturate(glow * 2.2) * vColor.a);
#else
    fragColor = vec4(vColor.rgb + 0.5 * glow * glow * glow, saturate(glow * glow * 2.6 * vColor.a));
#endif
}
#endif
