// What every shader is given. The block mirrors FrameUniforms.cs, member for member.
// Positions are world axes measured from the eye, which keeps them exact close to the camera.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uShadowMatrices[3];
    vec3 uEye;            float uTime;          // world position of the camera; game seconds
    vec3 uCameraRight;    float uPixelSize;     // metres that one pixel covers, one metre away
    vec3 uCameraUp;       float uFarClip;
    vec3 uLightDirection; float uDarkness;      // towards the sun, or the moon; 0 by day, 1 at night
    vec3 uLightColor;     float uHazeDensity;   // per metre, at sea level
    vec3 uAmbientSky;     float uFarDepth;      // the clip-space depth of the far plane
    vec3 uAmbientGround;  float uReflectionMix; // 1 while uReflectionMap holds a picture
    vec3 uZenithColor;    float uShadowStrength;
    vec3 uHorizonColor;   float uShadowTexel;
    vec3 uGlowColor;      float uCloudCover;    // the glow is added to the sky on the sun's side
    vec3 uSunDirection;   float uShadowCascades;
    vec4 uShadowBias;                           // metres along the normal, for each cascade
    vec3 uGroundOrigin;   float uFloor;         // in a mirror, the water's height above the eye
    vec4 uSpotPosition;
    vec4 uSpotDirection;                        // zero while the beam is off
};

// By day it is a constant, and the compiler drops all that only shows at night.
#ifdef DAYTIME
#define uNight 0.0
#else
#define uNight uDarkness
#endif

uniform mat4 uModel;       // object space to eye-relative world space
uniform mat3 uNormalModel;

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

vec3 fromEye(vec3 objectPosition)
{
    vec3 place = (uModel * vec4(objectPosition, 1.0)).xyz;
#if QUALITY >= 5
    place.y = max(place.y, uFloor);
#endif
    return place;
}

vec3 worldNormal(vec3 objectNormal) { return uNormalModel * objectNormal; }
vec4 project(vec3 eyeRelative) { return uViewProjection * vec4(eyeRelative, 1.0); }
#else
#define VARYING in
out vec4 fragColor;
#endif

float saturate(float x) { return clamp(x, 0.0, 1.0); }
