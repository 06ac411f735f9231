using SkiaSharp;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Shows only the changed parts of a frame, where the window system can copy part of the back buffer onto the screen. The back
/// buffer is then never swapped, so it keeps the whole of the last frame, and the next need only be drawn where it differs.
/// Without a graphics card a swap copies every pixel of the window, which costs as much again as drawing them.
/// </summary>
internal sealed unsafe class PartialShow
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;
    private readonly nint _display;
    private readonly nint _drawable;

    private PartialShow(nint copy, nint display, nint drawable)
    {
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
        _display = display;
        _drawable = drawable;
    }

    /// <summary>The way of the context that is current, if its window system offers one.</summary>
    /// <param name="findFunction">Finds the functions of the X window system's OpenGL as well as OpenGL's.</param>
    /// <param name="screen">The number of the window's screen on its display.</param>
    public static PartialShow? OfCurrent(Func<string, nint> findFunction, int screen)
    {
        var currentDisplay = findFunction("glXGetCurrentDisplay");
        var currentDrawable = findFunction("glXGetCurrentDrawable");
        var extensions = findFunction("glXQueryExtensionsString");
        var copy = findFunction("glXCopySubBufferMESA");
        if (currentDisplay == 0 || currentDrawable == 0 || extensions == 0 || copy == 0)
            return null;

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        if (display == 0 || drawable == 0)
            return null;

        // A function can be found that the server does not offer; only the list says what it does.
        var names = Utf8(((delegate* unmanaged<nint, int, byte*>)extensions)(display, screen));
        return names.Split(' ').Contains(Extension) ? new PartialShow(copy, display, drawable) : null;
    }

    /// <summary>Puts these parts of the back buffer on the screen, in pixels from the top left of a window of this height.</summary>
    public void Show(IReadOnlyList<SKRectI> parts, int height)
    {
        foreach (var part in parts)
            _copy(_display, _drawable, part.Left, height - part.Bottom, part.Width, part.Height);
    }

    private static string Utf8(byte* text) => text is null ? "" : new string((sbyte*)text);
}
