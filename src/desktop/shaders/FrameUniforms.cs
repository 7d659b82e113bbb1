/*
 * Gathers the camera, light and sky values that shaders read while a view is drawn. For fills in
 * what the view and the world's lighting supply, and leaves the matrices, FarDepth, ReflectionMix
 * and the shadow members at zero. A pass with another camera copies the result and replaces
 * members, as WaterMirror does. The order of the fields is their order in memory, so moving one
 * shifts what the shaders read.
 */
using System.Runtime.CompilerServices;

namespace Ringway.Desktop;

/// <summary>The uniform block of "Include/Frame.glsl", member for member. Each vector is followed by the float that pads it.</summary>
struct FrameUniforms
{
    /// <summary>The ground throws back this much of the light that falls on it.</summary>
    static readonly Vector3 GroundAlbedo = new(0.24f, 0.225f, 0.205f);

    public Matrix4x4 ViewProjection;
    public CascadeMatrices ShadowMatrices;
    public Vector3 Eye;
    public float Time;
    public Vector3 CameraRight;
    /// <summary>
    /// The view's full height over its pixel rows: a half height of 0.5 on 1000 rows gives 0.001.
    /// For drops the sign, as a mirrored view has a negative half height.
    /// </summary>
    public float PixelSize;
    public Vector3 CameraUp;
    public float FarClip;
    public Vector3 LightDirection;
    public float Night;
    public Vector3 LightColor;
    public float HazeDensity;
    public Vector3 AmbientSky;
    public float FarDepth;
    /// <summary>
    /// Ambient light counts twice, and direct light by its upward part, so a light below the
    /// horizon adds nothing.
    /// </summary>
    public Vector3 AmbientGround;
    public float ReflectionMix;
    public Vector3 ZenithColor;
    public float ShadowStrength;
    public Vector3 HorizonColor;
    public float ShadowTexel;
    public Vector3 GlowColor;
    public float CloudCover;
    public Vector3 SunDirection;
    public float ShadowCascades;
    public Vector4 ShadowBias;
    public Vector3 GroundOrigin;
    /// <summary>
    /// For sets the lowest float, below any real height; WaterMirror puts the unmirrored eye's
    /// height here.
    /// </summary>
    public float Floor;
    public Vector4 SpotPosition;
    public Vector4 SpotDirection;

    public static FrameUniforms For(World world, in View view, int pixelsHigh)
    {
        var (lighting, daylight) = (world.Lighting, world.Lighting.Daylight);
        return new()
        {
            Eye = view.Eye,
            Time = (float)world.Time.Now,
            CameraRight = view.Right,
            CameraUp = view.Up,
            PixelSize = 2 * Math.Abs(view.HalfHeight) / pixelsHigh,
            FarClip = view.Far,
            LightDirection = lighting.LightDirection,
            SunDirection = lighting.SunDirection,
            Night = lighting.Night,
            CloudCover = lighting.CloudCover,
            LightColor = daylight.Direct,
            HazeDensity = daylight.HazeDensity,
            AmbientSky = daylight.Ambient,
            AmbientGround = GroundAlbedo * (2 * daylight.Ambient + daylight.Direct * Math.Max(lighting.LightDirection.Y, 0)),
            ZenithColor = daylight.Zenith,
            HorizonColor = daylight.Horizon,
            GlowColor = daylight.Glow,
            GroundOrigin = lighting.GroundOrigin,
            Floor = float.MinValue,
            SpotPosition = new(lighting.Spotlight.Position, 0),
            SpotDirection = new(lighting.Spotlight.Direction, 0),
        };
    }

    /// <summary>
    /// The runtime repeats the single field MostCascades times, which keeps the matrices inline in
    /// the block.
    /// </summary>
    [InlineArray(ShadowMap.MostCascades)]
    public struct CascadeMatrices
    {
        Matrix4x4 first;
    }
}
