namespace Ringway.Engine;

public enum TextureWrap { Repeat, Clamp }

/// <summary>A picture: rows from the bottom up, straight alpha, with (0, 0) at its bottom left.</summary>
public class Texture
{
    readonly Remade<Color32[]> pixels;

    /// <summary>A deferred picture, painted when first needed, on whichever thread needs it.</summary>
    public Texture(string name, int width, int height, Func<Color32[]> paint)
    {
        (Name, Width, Height) = (name, width, height);
        pixels = new(paint);
    }

    public Texture(string name, int width, int height, Color32[] pixels) : this(name, width, height, () => pixels) { }

    public static Texture White { get; } = new("White", 1, 1, [Color.White]);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; set; }
    public bool MipMaps { get; set; } = true;

    /// <summary>A picture so soft that nobody sees the step from one mip-map to the next, which halves the cost of reading it.</summary>
    public bool IsSoft { get; set; }

    /// <summary>With more than one, the picture is a stack of equal layers, the first at the bottom, for a <c>sampler2DArray</c>.</summary>
    public int Layers { get; init; } = 1;

    public Color32[] Pixels => pixels.Value;

    /// <summary>For a large picture that is only ever drawn: its pixels are let go once the renderer has its own copy.</summary>
    public bool DrawnOnly { get; set; }

    /// <summary>For a picture read only by its red channel: the renderer keeps that channel alone, a quarter of the memory.</summary>
    public bool RedOnly { get; set; }

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>A deferred picture whose pixels a function gives by column and row.</summary>
    public static Texture Generate(string name, int width, int height, Func<int, int, Color> pixel) => new(name, width, height, () =>
    {
        var pixels = new Color32[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = pixel(i % width, i / width);
        return pixels;
    });

    /// <summary>Paints a deferred picture now, unless the renderer holds it already.</summary>
    public void Prepare() => pixels.Prepare();

    /// <summary>Paints a deferred picture now and then, if there is one, hands it to the renderer.</summary>
    public void PrepareFor(IGraphics? graphics)
    {
        Prepare();
        graphics?.UploadAhead(this);
    }

    /// <summary>
    /// Paints a deferred picture on a thread of its own, unless the renderer holds it already. The C library keeps what a
    /// thread freed for that thread's next use: a pooled thread would hold a megabyte of the painting's memory afterwards,
    /// and a different one be given the job each time, whereas a thread that ends hands its memory on to the next one started.
    /// </summary>
    public void PrepareAhead()
    {
        if (!pixels.LetGo)
            new Thread(Prepare) { IsBackground = true }.Start();
    }

    /// <summary>The renderer has copied the pixels. Should those of a <see cref="DrawnOnly"/> picture be needed again, it is painted anew.</summary>
    public void Uploaded()
    {
        if (DrawnOnly)
            pixels.Release();
    }

    /// <summary>The renderer has let its copy go, so that <see cref="Prepare"/> paints a <see cref="DrawnOnly"/> picture again.</summary>
    public void Unloaded() => pixels.Unloaded();

    /// <summary>Call after writing to <see cref="Pixels"/>, so that the new picture is drawn.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>A picture that a camera draws.</summary>
public sealed class RenderTarget(int width, int height, int samples = 1) : Texture("Target", width, height, () => new Color32[width * height])
{
    public int Samples => samples;
}

/// <summary>The view in all six directions from one point, which a camera draws.</summary>
public sealed class CubeMap(int size) : Texture("Cube map", size, size, []);
