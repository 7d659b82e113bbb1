namespace Ringway.Engine;

/// <summary>Turns a tree of graphics into triangles: on the screen, where the canvas's units are pixels, or in the world.</summary>
sealed class CanvasPainter(bool onScreen)
{
    const int WorldGlyphPixels = 56;
    const float WorldPixelsPerUnit = 2;
    const int LargestGlyphPixels = 300;
    const float ShiftsPerPixel = 3;
    const float SizesPerOctave = 4;

    readonly Clipper clipper = new();
    PictureCache pictures = new(mipMaps: !onScreen);
    DrawList list = null!;
    Material? material;
    Matrix4x4 toWorld;
    Matrix3x2 toCanvas;
    Color32 color;
    float canvasScale;

    /// <summary>Whether what is being drawn is upright on the screen, so that it can be laid on whole pixels.</summary>
    bool IsOnPixelGrid => onScreen && toCanvas is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>The texture that the list draws with now, if this canvas's triangles are what it ends with.</summary>
    Texture? LastPage => list.Batches is [.., var last] && last.Material == material ? last.Texture : null;

    float Magnification =>
        MathF.Sqrt(Math.Max(new Vector2(toCanvas.M11, toCanvas.M12).LengthSquared(), new Vector2(toCanvas.M21, toCanvas.M22).LengthSquared()));

    public CanvasPainter Begin(DrawList list, Material? material, in Matrix4x4 toWorld, float canvasScale)
    {
        this.list = list;
        this.material = material;
        this.toWorld = toWorld;
        this.canvasScale = canvasScale;
        clipper.Restore(0);
        if (pictures.IsOvergrown)
            StartAfresh();
        return this;
    }

    /// <summary>Lets go of every page, for a new scene to paint only what it shows: a page holds 4 MB here and as much in the renderer.</summary>
    public void StartAfresh() => pictures = new(mipMaps: !onScreen);

    /// <summary>Draws a node and then its children, in order.</summary>
    public void Tree(SceneObject node, in Matrix3x2 matrix, float alpha = 1)
    {
        alpha *= (node.Get<CanvasGroup>()?.Alpha ?? 1) * (node.Get<Widget>()?.ShowState() ?? 1);
        if (alpha <= 0)
            return;
        if (node.Get<Graphic>() is { Enabled: true } graphic)
            graphic.Draw(this, matrix, alpha);

        var depth = clipper.Depth;
        if (node.Get<Mask>() is { Enabled: true } mask)
            clipper.Add(mask.Rect.Box, mask.Shape, matrix);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is var child && Canvas.Reaches(child))
                Tree(child, UiRect.LocalMatrix(child) * matrix, alpha);
        clipper.Restore(depth);
    }

    /// <summary>Sets the space and the colour of the next shapes.</summary>
    public CanvasPainter With(in Matrix3x2 toCanvas, Color color)
    {
        (this.toCanvas, this.color) = (toCanvas, color);
        return this;
    }

    /// <summary>A sprite with enough pixels for where it is drawn, when it is also stretched by a factor.</summary>
    public AtlasRegion RegionOf(Sprite sprite, float stretch)
    {
        // Sizes go in steps, so that a picture that grows or shrinks is not painted anew in every frame.
        var zoom = onScreen ? stretch * Magnification / canvasScale : stretch;
        var step = MathF.Ceiling(MathF.Log2(zoom) * SizesPerOctave - 0.01f);
        return pictures.Sprite(sprite, (onScreen ? canvasScale : WorldPixelsPerUnit) * MathF.Pow(2, step / SizesPerOctave), LastPage);
    }

    /// <summary>The nearest box that covers whole pixels.</summary>
    public UiBox Snapped(UiBox box)
    {
        if (!IsOnPixelGrid || box.Size.X <= 0 || box.Size.Y <= 0)
            return box;
        var scale = new Vector2(toCanvas.M11, toCanvas.M22);
        var min = (Vector2.Round(box.Min * scale + toCanvas.Translation) - toCanvas.Translation) / scale;
        return new(min, min + Vector2.Max(Vector2.Round(box.Size * scale), Vector2.One) / scale);
    }

    public void Block(UiBox box)
    {
        var white = pictures.White(LastPage);
        Quad(box, white.Texture, white.Uv);
    }

    /// <summary>One line of text, from the left end of its baseline.</summary>
    public void Line(ReadOnlySpan<char> text, IFont font, float fontSize, Vector2 pen)
    {
        var pixelSize = onScreen ? Math.Clamp((int)MathF.Round(fontSize * Magnification), 1, LargestGlyphPixels) : WorldGlyphPixels;
        var snap = IsOnPixelGrid && toCanvas.M11 == toCanvas.M22 && pixelSize < LargestGlyphPixels;
        var unitsPerPixel = snap ? 1 / toCanvas.M11 : fontSize / pixelSize;
        foreach (var character in text)
        {
            var (origin, shift) = snap ? OnPixel(pen) : (pen, 0);
            pen.X += font.Advance(character) * fontSize;
            if (char.IsWhiteSpace(character))
                continue;
            var (region, box) = pictures.Glyph(font, character, pixelSize, shift, LastPage);
            Quad(new(origin + box.Min * unitsPerPixel, origin + box.Max * unitsPerPixel), region.Texture, region.Uv);
        }
    }

    public void Quad(UiBox box, Texture texture, UiBox uv)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0)
            return;

        var corners = clipper.Cut([Corner(Anchor.BottomLeft), Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomRight)]);
        list.Use(material, texture);
        for (var i = 2; i < corners.Length; i++)
            list.Triangle(Placed(corners[0]), Placed(corners[i - 1]), Placed(corners[i]));

        UiVertex Corner(Vector2 share) => new(Vector2.Transform(box.At(share), toCanvas), uv.At(share));
    }

    DrawVertex Placed(UiVertex corner) =>
        new(onScreen ? new(corner.Position, 0) : Vector3.Transform(new(corner.Position, 0), toWorld), corner.Uv, color);

    /// <summary>The pixel corner before a pen, and the share of a pixel left over, which keeps the spacing of letters even.</summary>
    (Vector2 Origin, float Shift) OnPixel(Vector2 pen)
    {
        var exact = Vector2.Transform(pen, toCanvas);
        var shifts = MathF.Round(exact.X * ShiftsPerPixel);
        var whole = new Vector2(MathF.Floor(shifts / ShiftsPerPixel), MathF.Round(exact.Y));
        return ((whole - toCanvas.Translation) / toCanvas.M11, (shifts - whole.X * ShiftsPerPixel) / ShiftsPerPixel);
    }
}
