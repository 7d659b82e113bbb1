// The puffs of heaped clouds. The texture holds a puff's normal (red, green), how open it is to the sky (blue) and its density.
// The vertex colour holds the puff's exposure to the sun, and its cloud's base and thickness: see CloudLayer.cs.
#pragma few_vertices
#include "Include/Atmosphere.glsl"

uniform sampler2D _MainTex;

VARYING vec4 vUvAndHeight; // z: the height in the cloud, 0 at its base and 1 at its top; w: opacity
VARYING vec4 vSun;         // the way to the sun in the puff's own axes, and how exposed to it the puff is
VARYING vec4 vHaze;        // the air's colour, and how much it hides
flat VARYING vec3 vShade;
flat VARYING vec4 vSunlight; // w: how much of it reaches the base

#ifdef VERTEX
void main()
{
    const float channelMetres = 2550.0;
    vec3 place = fromEye(aPosition);
    vec3 view = normalize(place);
    vec3 right = normalize(vec3(view.z, 0.0, -view.x));
    vHaze = vec4(skyColor(view), hazeAmount(place));
    vUvAndHeight = vec4(aUv, (aPosition.y / channelMetres - aColor.g) / max(aColor.b, 0.01), aColor.a * saturate(5.0 - 5.0 * vHaze.a));
    vSun = vec4(uLightDirection * mat3(right, cross(view, right), -view), aColor.r);

    // Under a closed deck the heaps are rain clouds.
    vec3 tint = mix(vec3(1.0), vec3(0.43, 0.48, 0.55), step(0.9, uCloudCover));
    vShade = tint * (mix(uAmbientSky, uAmbientSky.ggg, 0.1) + 0.12 * uGlowColor);
    vSunlight = vec4(tint * uLightColor, mix(0.75, 0.2, saturate(2.5 * uLightDirection.y)));
    gl_Position = project(place);
}
#else
void main()
{
    vec4 puff = texture(_MainTex, vUvAndHeight.xy);
    vec2 lean = puff.rg * 2.0 - 1.0;
    vec3 normal = vec3(lean, 1.0 - 0.6 * dot(lean, lean));
    float height = vUvAndHeight.z + 0.07 * lean.y + 0.1 * (puff.b - 0.7);
    float sunlit = saturate(0.12 + 0.5 * dot(normal, vSun.xyz) + 0.75 * vSun.w) * (0.65 + 0.35 * puff.b);
    sunlit *= mix(vSunlight.w, 1.0, smoothstep(0.0, 0.55, height));

    // Thin edges shine when the sun is behind them.
    float behind = saturate(-vSun.z);
    behind *= behind * behind;
    float lining = behind * behind * (1.15 - puff.a);

    float underside = 1.0 - 0.7 * step(0.9, uCloudCover) * saturate(1.0 - height);
    vec3 light = (vShade * (0.96 + 0.2 * saturate(height) + 0.12 * lean.y) + vSunlight.rgb * (sunlit + lining)) * underside;
    fragColor = vec4(toScreen(mix(light, vHaze.rgb, vHaze.a)), puff.a * vUvAndHeight.w * smoothstep(-0.04, 0.1, height));
}
#endif
