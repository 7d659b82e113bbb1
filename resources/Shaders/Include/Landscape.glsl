// What a wide landscape adds at the high quality levels: the shadows of hills and clouds, and a mirror. See GroundRelief.cs.
#include "Include/Frame.glsl"
#include "Include/Patterns.glsl"

#ifdef LANDSCAPE
uniform sampler2D uReliefMap;

const float ReliefMetres = 80000.0;
const float ReliefTop = 1600.0;
const float CloudBase = 1000.0;

// Looks towards the light in ever longer strides. The edge softens with the distance of the hill.
float hillShadow(vec3 place)
{
    float open = 1.0;
    for (float reach = 110.0; reach < 6000.0; reach *= QUALITY >= 5 ? 1.3 : 1.7)
    {
        vec3 probe = place + uLightDirection * reach;
        float root = textureLod(uReliefMap, probe.xz / ReliefMetres + 0.5, 0.0).r;
        open = min(open, 0.5 + (probe.y + 14.0 - root * root * ReliefTop) / (14.0 + 0.06 * reach));
    }
    return saturate(open);
}

// Patches that drift over the land. A closed deck has dimmed the sun already, and a low sun shines in under the clouds.
float cloudShadow(vec3 place)
{
    vec2 at = (place.xz + uLightDirection.xz * ((CloudBase - place.y) / uLightDirection.y) + uTime * vec2(4.0, 2.0)) / 900.0;
    float cloud = grain(at, 0.0) + 0.45 * grain(at * 2.7 + 9.0, 0.0) + 0.18 * grain(at * 7.9, 0.0);
    float heaps = step(0.01, uCloudCover) * step(uCloudCover, 0.95) * saturate(5.0 * uLightDirection.y - 1.0) * saturate(1.0 - place.y / CloudBase);
    return 1.0 - 0.72 * heaps * smoothstep(0.0, 0.18, cloud - 0.36 + 0.45 * uCloudCover);
}

float landscapeShadow(vec3 eyeRelative)
{
    vec3 place = eyeRelative + uEye - uGroundOrigin;
    return hillShadow(place) * cloudShadow(place);
}
#else
float landscapeShadow(vec3 eyeRelative) { return 1.0; }
#endif

#if defined(MIRROR) && defined(FRAGMENT)
uniform sampler2D uMirrorMap;

// Lays what level water mirrors at this pixel over the mirrored sky. Ripples shift it and draw it out into streaks, both in radians.
vec3 withMirror(vec3 sky, vec2 shift, float streak)
{
    const int Reads = 8;
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    vec4 sum = vec4(0.0);
    for (int i = 0; i < Reads; i++)
    {
        vec2 offset = shift + vec2(0.0, streak * ((float(i) + dither) / float(Reads) - 0.5));
        vec4 seen = textureLod(uMirrorMap, 0.5 * (gl_FragCoord.xy + offset / uPixelSize) / vec2(textureSize(uMirrorMap, 0)), 0.0);
        // The picture has lost how bright its lamps were.
        sum += vec4(seen.rgb * seen.rgb * (1.0 + 7.0 * uNight * uNight * seen.r * seen.r), seen.a);
    }
    return sky * (1.0 - sum.a / float(Reads)) + sum.rgb / float(Reads);
}
#else
vec3 withMirror(vec3 sky, vec2 shift, float streak) { return sky; }
#endif
