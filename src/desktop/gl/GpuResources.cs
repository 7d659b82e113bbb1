using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>Every mesh, texture and framebuffer that lives on the GPU, and the texture units.</summary>
sealed class GpuResources
{
    public const int TextureUnits = 16;

    /// <summary>A sweep comes about once a second. What a camera drew, or has no pixels kept, is never dropped for idleness.</summary>
    const int IdleSweeps = 120;

    readonly GL gl;
    readonly GlCapabilities capabilities;
    readonly GpuCache<Texture, GpuTexture> pictures;
    readonly GpuCache<Texture, GpuTexture> targets;
    readonly (Texture? Texture, int Version)[] bound = new (Texture?, int)[TextureUnits];
    QualityProfile quality;

    public GpuResources(GL gl, GlCapabilities capabilities)
    {
        (this.gl, this.capabilities) = (gl, capabilities);
        Meshes = new(Upload, IdleSweeps);
        pictures = new(texture => new(gl, texture, capabilities.CopiesImages), IdleSweeps);
        targets = new(texture => new(gl, texture, capabilities.CopiesImages));
        Framebuffers = new(CreateFramebuffer);
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, Framebuffer> Framebuffers { get; }
    public int Count => Meshes.Count + pictures.Count + targets.Count + Framebuffers.Count;

    /// <summary>Starts a picture: the units forget what they hold, so that every texture in it is checked and counts as used.</summary>
    public void Begin(QualityProfile profile)
    {
        quality = profile;
        Array.Clear(bound);
    }

    public void Bind(int unit, Texture texture)
    {
        if (bound[unit] == (texture, texture.Version))
            return;

        bound[unit] = (texture, texture.Version);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);

        // A software renderer takes ten times as long over an anisotropic read.
        var anisotropy = capabilities.IsSoftware ? 1 : Math.Min(quality.Anisotropy, capabilities.MostAnisotropy);
        (GpuTexture.IsDrawnByCamera(texture) || texture.DrawnOnly ? targets : pictures)[texture]
            .Bind(texture, quality.BlendsMipMaps && !(texture.IsSoft && capabilities.IsSoftware), anisotropy);
    }

    /// <summary>The same target while it has the wanted size; otherwise it is freed, and a new one takes its place.</summary>
    public RenderTarget Fit(RenderTarget? target, int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (target is not null && (target.Width, target.Height) == (width, height))
            return target;
        if (target is not null)
            Free(target);
        return new(width, height);
    }

    /// <summary>The texture object that holds what a camera drew into the target.</summary>
    public uint HandleOf(RenderTarget target) => targets[target].Handle;

    public bool Holds(Texture texture) => pictures.Holds(texture) || targets.Holds(texture);

    public void Free(Texture texture)
    {
        Array.Clear(bound);
        Framebuffers.Free(texture);
        if (targets.Free(texture) | pictures.Free(texture))
            texture.Unloaded();
    }

    public void Sweep()
    {
        Array.Clear(bound);
        Meshes.Sweep();
        Framebuffers.Sweep();
        pictures.Sweep();
        targets.Sweep();
    }

    GpuMesh Upload(Mesh mesh)
    {
        var copy = new GpuMesh(gl, mesh.Data);
        mesh.Uploaded();
        return copy;
    }

    Framebuffer CreateFramebuffer(Texture target)
    {
        Bind(0, target);
        return new(gl, targets[target], target.Width, target.Height, Math.Min((target as RenderTarget)?.Samples ?? 0, capabilities.MostSamples));
    }
}
