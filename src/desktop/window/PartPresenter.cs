using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>
/// Shows only the parts of a frame that changed, where the processor draws the window: there every swap copies each of its pixels,
/// however few changed, while a part copied leaves the rest of the window, and of the frame drawn into, as it was. A graphics card
/// swaps whole frames for next to nothing and in step with the display, so there the window swaps as usual.
/// </summary>
internal sealed unsafe class PartPresenter
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const uint Renderer = 0x1F01;

    private static readonly string[] ProcessorDrivers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    // Each copy waits for the display to take it, which costs as much as copying many pixels more; parts are copied as one where
    // that copies at most this many more. The window holds the whole frame drawn, so what else such a copy takes is as shown.
    private const long Waste = 128 * 128;

    private readonly nint _display;
    private readonly nint _window;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copyPart;
    private readonly List<(int X, int Y, int Width, int Height)> _copies = [];

    private PartPresenter(nint display, nint window, delegate* unmanaged<nint, nint, int, int, int, int, void> copyPart)
    {
        _display = display;
        _window = window;
        _copyPart = copyPart;
    }

    /// <summary>The presenter for this window and its current context; null where it would not pay or cannot be done.</summary>
    public static PartPresenter? For(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !IsDrawnByProcessor())
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var xWindow = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || xWindow == 0)
            return null;

        var queryExtensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (queryExtensions is null)
            return null;

        var extensions = Marshal.PtrToStringUTF8((nint)queryExtensions(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains(Extension))
            return null;

        // Under X11 every name is answered, so the address means something only once the extension is listed.
        var copyPart = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copyPart is null ? null : new PartPresenter(display, xWindow, copyPart);
    }

    /// <summary>Copies these parts of a frame of this size, drawn to the window, in pixels from its top left.</summary>
    /// <returns>False if the window did not take them all, as when it has just been resized.</returns>
    public bool Show(IReadOnlyList<(int X, int Y, int Width, int Height)> parts, int frameWidth, int frameHeight)
    {
        Gather(parts);
        CopyErrors.Begin(_display);
        foreach (var (x, y, wide, high) in _copies)
        {
            var (width, height) = (Math.Min(wide, frameWidth - x), Math.Min(high, frameHeight - y));
            // The copy counts rows from the bottom.
            if (x >= 0 && y >= 0 && width > 0 && height > 0)
                _copyPart(_display, _window, x, frameHeight - y - height, width, height);
        }

        return CopyErrors.End(_display);
    }

    /// <summary>Gathers the parts into as few copies as cost no more than copying them apart.</summary>
    private void Gather(IReadOnlyList<(int X, int Y, int Width, int Height)> parts)
    {
        _copies.Clear();
        for (var part = 0; part < parts.Count; part++)
        {
            var copy = parts[part];
            for (var i = _copies.Count - 1; i >= 0; i--)
            {
                var joined = Union(copy, _copies[i]);
                if (Area(joined) - Area(copy) - Area(_copies[i]) > Waste)
                    continue;

                // The two become one, which may now reach others.
                copy = joined;
                _copies.RemoveAt(i);
                i = _copies.Count;
            }

            _copies.Add(copy);
        }
    }

    private static (int X, int Y, int Width, int Height) Union((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b)
    {
        var (left, top) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return (left, top, Math.Max(a.X + a.Width, b.X + b.Width) - left, Math.Max(a.Y + a.Height, b.Y + b.Height) - top);
    }

    private static long Area((int X, int Y, int Width, int Height) part) => (long)part.Width * part.Height;

    private static bool IsDrawnByProcessor()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        return renderer is not null && ProcessorDrivers.Any(name => renderer.Contains(name, StringComparison.Ordinal));
    }
}
