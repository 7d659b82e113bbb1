using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>A texture object: a painted picture or stack of pictures, or the empty storage that a camera draws into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public const int CubeFaces = 6;

    /// <summary>
    /// A city has several pictures this large, and a cockpit its panels. Each gives its pixels back before the next is copied,
    /// which keeps the peak down; the collector then also closes the gap that they leave, rather than keep it for the rest of the flight.
    /// Before the copy, what a load has let go of is given back too, when the heap has grown by much more than the picture.
    /// </summary>
    const int HugePixels = 3_000_000;

    readonly GL gl;
    readonly bool copiesImages;
    int version = -1;
    (TextureWrap Wrap, bool BlendsMipMaps, float Anisotropy)? sampling;

    public GpuTexture(GL gl, Texture texture, bool copiesImages)
    {
        (this.gl, this.copiesImages, Handle) = (gl, copiesImages, gl.GenTexture());
        Kind = texture is CubeMap ? TextureTarget.TextureCubeMap : texture.Layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;
    }

    public uint Handle { get; private set; }
    public TextureTarget Kind { get; }

    public static bool IsDrawnByCamera(Texture texture) => texture is RenderTarget or CubeMap;

    public static bool IsHuge(Texture texture) => texture.DrawnOnly && texture.Width * texture.Height >= HugePixels;

    /// <summary>Binds it to the active unit, and brings its pixels and its filter up to date.</summary>
    public void Bind(Texture texture, bool blendsMipMaps, float anisotropy)
    {
        var mipMaps = texture.MipMaps && !IsDrawnByCamera(texture);
        var page = version != texture.Version ? texture as AtlasPage : null;
        var changes = page?.ChangesSince(version);
        var onTop = copiesImages && version != -1 && changes is not null;
        if (version != texture.Version && version != -1 && !IsDrawnByCamera(texture))
            Renew(texture, keep: onTop);
        gl.BindTexture(Kind, Handle);
        if (version != texture.Version)
        {
            var huge = IsHuge(texture);
            if (huge)
            {
                // Painted first, so that the room made also takes what the painting itself let go of.
                texture.Prepare();
                Memory.MakeRoom((long)texture.Width * texture.Height * sizeof(Color32));
            }
            if (page is not null)
                Upload(page, onTop || version == -1 ? changes : null, onTop);
            else
                Upload(texture);
            version = texture.Version;
            texture.Uploaded();
            if (huge)
                Memory.GiveBack();
            if (mipMaps)
                gl.GenerateMipmap(Kind);
        }

        if (sampling == (texture.Wrap, blendsMipMaps, anisotropy))
            return;

        var wrap = texture.Wrap == TextureWrap.Repeat && !IsDrawnByCamera(texture) ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrinking = !mipMaps ? GLEnum.Linear : blendsMipMaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)shrinking);
        if (mipMaps && (anisotropy > 1 || sampling?.Anisotropy > 1))
            gl.TexParameter(Kind, GLEnum.TextureMaxAnisotropy, anisotropy);
        sampling = (texture.Wrap, blendsMipMaps, anisotropy);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// A changed picture goes into a texture object of its own. Overwriting the old one would make a software renderer
    /// finish every frame that still reads it first, which costs a whole frame's time.
    /// </summary>
    /// <param name="keep">Copies the old picture into the new object, for a few rectangles to be written over it.</param>
    void Renew(Texture texture, bool keep)
    {
        var old = Handle;
        (Handle, sampling) = (gl.GenTexture(), null);
        if (keep)
        {
            // Only a complete texture can be copied into, and a first level alone is complete without mip-maps.
            gl.BindTexture(Kind, Handle);
            gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.CopyImageSubData(old, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0, Handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0, (uint)texture.Width, (uint)texture.Height, 1);
        }
        gl.DeleteTexture(old);
    }

    /// <summary>
    /// Writes an atlas page's pictures by their rectangles: the given ones, over the old page or a blank one, or else all of
    /// them, painted anew on a blank page. The page is then told, so that it lets them go.
    /// </summary>
    void Upload(AtlasPage page, IEnumerable<(AtlasPicture Picture, Color32[] Framed)>? changes, bool onTop)
    {
        if (!onTop)
        {
            gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, AtlasPage.Size, AtlasPage.Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            fixed (Color32* blank = AtlasPage.Blank)
                for (var bottom = 0; bottom < AtlasPage.Size; bottom += AtlasPage.BlankRows)
                    gl.TexSubImage2D(Kind, 0, 0, bottom, AtlasPage.Size, AtlasPage.BlankRows, PixelFormat.Rgba, PixelType.UnsignedByte, blank);
        }
        foreach (var (picture, framed) in changes ?? page.PaintedAnew())
            fixed (Color32* pixels = framed)
                gl.TexSubImage2D(Kind, 0, picture.Left - 1, picture.Bottom - 1, (uint)picture.Width + 2, (uint)picture.Height + 2, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        page.Sent();
    }

    void Upload(Texture texture)
    {
        var width = (uint)texture.Width;
        var height = (uint)texture.Height;
        var layers = (uint)texture.Layers;
        if (!IsDrawnByCamera(texture) && texture.Pixels.Length != width * height)
            throw new ResourceException($"The picture '{texture.Name}' holds {texture.Pixels.Length} pixels, not {width} x {height}");

        if (texture.RedOnly && Kind == TextureTarget.Texture2D)
        {
            UploadRed(texture.Pixels, width, height);
            return;
        }

        fixed (Color32* pixels = IsDrawnByCamera(texture) ? null : texture.Pixels)
        {
            if (Kind == TextureTarget.Texture2DArray)
                gl.TexImage3D(Kind, 0, InternalFormat.Rgba8, width, height / layers, layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            else
                for (var face = 0; face < (texture is CubeMap ? CubeFaces : 1); face++)
                    gl.TexImage2D(Face(face), 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    void UploadRed(Color32[] pixels, uint width, uint height)
    {
        var reds = new byte[pixels.Length];
        for (var i = 0; i < reds.Length; i++)
            reds[i] = pixels[i].R;

        // Rows of one byte a texel need not start on a word.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* red = reds)
            gl.TexImage2D(Kind, 0, InternalFormat.R8, width, height, 0, PixelFormat.Red, PixelType.UnsignedByte, red);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    /// <summary>One face of a cube map, or the only face of a plain picture.</summary>
    public TextureTarget Face(int face) => Kind == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX + face : Kind;
}
