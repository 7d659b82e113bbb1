using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>
/// Puts pixels into an X11 window over a connection of its own, so that one thread may show frames while another handles
/// the window. Pixels are 32-bit words of 0x00RRGGBB, rows from the top, each as far from the next as the caller says.
/// </summary>
sealed unsafe class WindowImage : IDisposable
{
    const string Xlib = "libX11.so.6";
    const int ZPixmap = 2;
    const int LeastSignificantByteFirst = 0;
    const int Depth = 24;
    const int WordBits = 32;

    readonly nint display;
    readonly nuint window;
    readonly nint context;
    readonly Visual* visual;
    XImage* image;

    WindowImage(nint display, nuint window, Visual* visual)
    {
        this.display = display;
        this.window = window;
        this.visual = visual;
        context = XCreateGC(display, window, 0, 0);
    }

    /// <summary>Null unless the window is on X11 with a true-colour visual of 24 bits kept in 32-bit words.</summary>
    public static WindowImage? TryOpen(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var shared = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (shared == 0 || id == 0)
            return null;

        var display = XOpenDisplay(XDisplayString(shared));
        if (display == 0)
            return null;

        XWindowAttributes attributes;
        var visual = XGetWindowAttributes(display, id, &attributes) != 0 ? attributes.Visual : null;
        var image = new WindowImage(display, id, visual);
        if (visual is not null && attributes.Depth == Depth && visual->RedMask == 0xff0000 && visual->GreenMask == 0xff00
            && visual->BlueMask == 0xff && image.Fits(1, 1, sizeof(uint)))
            return image;
        image.Dispose();
        return null;
    }

    /// <summary>Sends the pixels on their way to the window. They may be changed once this returns.</summary>
    public void Put(void* pixels, int width, int height, int stride)
    {
        if (!Fits(width, height, stride))
            return;
        image->Data = pixels;
        XPutImage(display, window, context, image, 0, 0, 0, 0, (uint)width, (uint)height);
        XFlush(display);
        image->Data = null;
    }

    /// <summary>Returns once the window holds all that has been put into it.</summary>
    public void Sync() => XSync(display, 0);

    public void Dispose()
    {
        Forget();
        XFreeGC(display, context);
        XCloseDisplay(display);
    }

    /// <summary>Whether the image describes pixels of this size, in the layout that the window's pixels are given in.</summary>
    bool Fits(int width, int height, int stride)
    {
        if (image is not null && image->Width == width && image->Height == height && image->BytesPerLine == stride)
            return true;
        Forget();
        image = XCreateImage(display, visual, Depth, ZPixmap, 0, null, (uint)width, (uint)height, WordBits, stride);
        return image is not null && image->BitsPerPixel == WordBits && image->ByteOrder == LeastSignificantByteFirst;
    }

    void Forget()
    {
        if (image is null)
            return;
        image->Data = null;
        XDestroyImage(image);
        image = null;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Visual
    {
        public nint Extensions;
        public nuint Id;
        public int Class;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public Visual* Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    /// <summary>The leading fields of Xlib's image; it is only ever handled through Xlib's own pointer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct XImage
    {
        public int Width, Height, XOffset, Format;
        public void* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(byte* name);

    [DllImport(Xlib)]
    static extern byte* XDisplayString(nint display);

    [DllImport(Xlib)]
    static extern int XGetWindowAttributes(nint display, nuint window, XWindowAttributes* attributes);

    [DllImport(Xlib)]
    static extern nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [DllImport(Xlib)]
    static extern XImage* XCreateImage(
        nint display, Visual* visual, uint depth, int format, int offset, void* data, uint width, uint height, int pad, int bytesPerLine);

    [DllImport(Xlib)]
    static extern int XPutImage(
        nint display, nuint drawable, nint context, XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height);

    [DllImport(Xlib)]
    static extern int XDestroyImage(XImage* image);

    [DllImport(Xlib)]
    static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    static extern int XFlush(nint display);

    [DllImport(Xlib)]
    static extern int XFreeGC(nint display, nint context);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
