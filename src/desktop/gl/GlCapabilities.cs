/*
 * Reads the renderer's name, limits and extensions from the current context into an immutable
 * record, so that later choices need no further driver queries.
 */
using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>What the driver offers beyond OpenGL 3.3.</summary>
public sealed record GlCapabilities(string Renderer, bool ClipControl, int MostSamples, float MostAnisotropy, bool CopiesImages)
{
    public bool IsSoftware =>
        Renderer.Contains("llvmpipe") || Renderer.Contains("softpipe") || Renderer.Contains("software", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Without the extension its limit is no valid query, so 1 stands for plain filtering.
    /// </summary>
    public static GlCapabilities Of(GL gl) => new(
        gl.GetStringS(StringName.Renderer),
        gl.IsExtensionPresent("GL_ARB_clip_control"),
        gl.GetInteger(GLEnum.MaxSamples),
        gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy) : 1,
        gl.IsExtensionPresent("GL_ARB_copy_image"));
}
