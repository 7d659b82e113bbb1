namespace Ringway.Engine;

/// <summary>The port through which a world is drawn.</summary>
public interface IGraphics
{
    /// <summary>Draws every enabled camera and then the screen canvases.</summary>
    void Draw(World world);

    /// <summary>Draws the immediate-mode GUI over the frame and shows it.</summary>
    void Present(World world);

    /// <summary>Draws one camera now, enabled or not.</summary>
    void Render(Camera camera, RenderTarget target);

    void Render(Camera camera, CubeMap target);

    Texture ReadBack(RenderTarget target);

    /// <summary>
    /// Frees what a picture or a target holds on the GPU now, rather than when it is collected. A picture is uploaded again
    /// when it is next drawn.
    /// </summary>
    void Release(Texture texture);

    byte[] EncodePng(Texture picture);

    /// <summary>
    /// Copies a painted picture into the GPU at the start of the next frame; any thread may ask. A picture that is only
    /// drawn then lets go of its pixels while its scene is still loading, rather than together with all the others.
    /// </summary>
    void UploadAhead(Texture picture);
}
