// The puffs of heaped clouds. The texture holds a puff's normal (red, green), how open it is to the sky (blue) and its density.
// The vertex colour holds the puff's exposure to the sun, and its cloud's base and thickness: see CloudLayer.cs.
#pragma few_vertices
#include "Include/Atmosphere.glsl"

uniform sampler2D _MainTex;

VARYING vec3 vFromEye;
VARYING vec2 vUv;
VARYING vec3 vPuff; // exposure; height in the cloud, 0 at its base and 1 at its top; opacity
VARYING vec4 vHaze; // the air's colour, and how much it hides

#ifdef VERTEX
void main()
{
    const float channelMetres = 2550.0;
    vFromEye = fromEye(aPosition);
    vUv = aUv;
    vHaze = vec4(skyColor(normalize(vFromEye)), hazeAmount(vFromEye));
    vPuff = vec3(aColor.r, (aPosition.y / channelMetres - aColor.g) / max(aColor.b, 0.01), aColor.a * saturate(5.0 - 5.0 * vHaze.a));
    gl_Position = project(vFromEye);
}
#else
void main()
{
    vec4 puff = texture(_MainTex, vUv);
    vec3 view = normalize(vFromEye);
    vec3 right = normalize(vec3(view.z, 0.0, -view.x));
    vec2 lean = puff.rg * 2.0 - 1.0;
    vec3 normal = right * lean.x + cross(view, right) * lean.y - view * sqrt(saturate(1.0 - dot(lean, lean)));

    float height = vPuff.y + 0.07 * lean.y + 0.1 * (puff.b - 0.7);
    float sunlit = saturate(0.12 + 0.5 * dot(normal, uLightDirection) + 0.75 * vPuff.x) * (0.65 + 0.35 * puff.b);
    sunlit *= mix(mix(0.75, 0.2, saturate(2.5 * uLightDirection.y)), 1.0, smoothstep(0.0, 0.55, height));

    // Thin edges shine when the sun is behind them.
    float behind = saturate(dot(view, uLightDirection));
    behind *= behind * behind;
    float lining = behind * behind * (1.15 - puff.a);

    vec3 shade = mix(uAmbientSky, vec3(dot(uAmbientSky, vec3(0.333))), 0.1) * (0.98 + 0.2 * saturate(height) + 0.12 * normal.y);
    vec3 light = shade + uLightColor * (sunlit + lining) + 0.12 * uGlowColor;

    // Under a closed deck the heaps are rain clouds, darkest at the base.
    light *= mix(vec3(1.0), vec3(0.85, 0.95, 1.1) * (0.14 + 0.36 * saturate(height)), step(0.9, uCloudCover));

    float alpha = puff.a * vPuff.z * smoothstep(-0.06, 0.1, height);
    fragColor = vec4(toScreen(mix(light, vHaze.rgb, vHaze.a)), alpha);
}
#endif
