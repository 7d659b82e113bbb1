using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>The depth of the scene as the sun sees it, in cascades that reach ever farther ahead of the camera.</summary>
sealed unsafe class ShadowMap(GL gl, Painter painter)
{
    public const int MostCascades = 3;

    const int Size = 2048;
    const float FinestRadius = 30;

    /// <summary>A cascade's centre lies this share of its radius ahead of the eye.</summary>
    const float Lead = 0.8f;

    /// <summary>Casters are looked for this many radii toward the sun.</summary>
    const float CasterReach = 6;

    const float NormalBiasTexels = 1.8f;
    const float DepthBiasTexels = 1.2f;

    /// <summary>A cascade wider than this is there for the ground's sake, and keeps its texels fixed to the ground.</summary>
    const float GroundRadius = 500;

    readonly DrawQueue casters = new();
    readonly uint texture = gl.GenTexture();
    readonly uint framebuffer = gl.GenFramebuffer();
    int allocated;

    /// <summary>Draws the cascades for a view, and writes into its uniforms how to read them.</summary>
    public void Draw(Camera camera, in View view, in QualityProfile quality, ref FrameUniforms uniforms)
    {
        var cascades = Math.Min(quality.ShadowCascades, MostCascades);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (allocated != cascades)
            Allocate(cascades);
        painter.Clear(null);

        for (var cascade = 0; cascade < cascades; cascade++)
        {
            var widest = quality.ShadowDistance / (1 + Lead);
            var radius = cascades == 1 ? widest : FinestRadius * MathF.Pow(widest / FinestRadius, cascade / (cascades - 1f));
            var texel = 2 * radius / Size;
            var light = LightView(camera.World.Lighting, view.Eye + view.Forward * (radius * Lead), radius, texel);

            gl.Viewport(cascade * Size, 0, Size, Size);
            casters.GatherCasters(camera, view, light, quality);
            painter.Begin(light, uniforms with { Eye = light.Eye }, ShaderUse.DepthOnly, quality.Level, bothSides: true);
            painter.Draw(casters.Opaque);

            var toTexture = Matrix4x4.CreateScale(0.5f, 0.5f, 1)
                * Matrix4x4.CreateTranslation(0.5f, 0.5f, DepthBiasTexels * texel / (light.Far - light.Near));
            uniforms.ShadowMatrices[cascade] = Matrix4x4.CreateTranslation(view.Eye - light.Eye) * light.ViewProjection * toTexture;
            uniforms.ShadowBias[cascade] = NormalBiasTexels * texel;
        }
        uniforms.ShadowCascades = cascades;
        uniforms.ShadowTexel = 1f / Size;
        uniforms.ShadowStrength = 1;
        casters.Clear();
    }

    /// <summary>The centre moves in whole texels, or the edges of shadows would crawl.</summary>
    static View LightView(Lighting lighting, Vector3 center, float radius, float texel)
    {
        var rotation = Angles.Looking(-lighting.LightDirection, Math.Abs(lighting.LightDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var anchor = radius > GroundRadius ? lighting.GroundOrigin : default;
        var snapped = Vector3.Round(Quaternion.Conjugate(rotation).Turn(center - anchor) / texel) * texel;
        return new(anchor + rotation.Turn(snapped), rotation, radius, radius, -CasterReach * radius, 2 * radius, Parallel: true);
    }

    void Allocate(int cascades)
    {
        const TextureTarget Kind = TextureTarget.Texture2D;
        allocated = cascades;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(Kind, texture);
        gl.TexImage2D(Kind, 0, InternalFormat.DepthComponent24, (uint)(cascades * Size), Size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Kind, GLEnum.TextureCompareFunc, (int)GLEnum.Gequal);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Kind, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
