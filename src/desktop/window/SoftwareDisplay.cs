using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>
/// Tells a display whose OpenGL would be drawn by the processor: an X server that offers no direct rendering, as a virtual one does,
/// or a system told to draw OpenGL in software. There the game does better to draw with the processor itself, straight into the
/// window's own pixels: the same pixels, without the driver's copies of them, its compiled shaders and its second copy of every
/// picture, which together cost the process some hundred megabytes and most of the cores it keeps busy.
/// </summary>
internal static partial class SoftwareDisplay
{
    private const string Library = "libX11.so.6";

    private static readonly string[] DirectRendering = ["DRI3", "DRI2"];

    /// <summary>Whether this display's OpenGL would be drawn by the processor. Needs the video started.</summary>
    public static bool IsCurrent()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return false;

        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true")
            return true;

        var display = OpenDisplay(null);
        if (display == 0)
            return false;

        try
        {
            // The game draws four bytes a pixel, blue first, as a display of 24 or 32 bits keeps them.
            return DefaultDepth(display, DefaultScreen(display)) is 24 or 32
                && !DirectRendering.Any(name => QueryExtension(display, name, out _, out _, out _) != 0);
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultDepth")]
    private static partial int DefaultDepth(nint display, int screen);

    [LibraryImport(Library, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int major, out int firstEvent, out int firstError);
}
