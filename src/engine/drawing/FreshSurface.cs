using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// A clear surface in memory whose pages are the process's own before anything is drawn into it. Fresh pages from the system are
/// shared zeros until they are written, and blending reads the pixels it draws over first; each page a core then writes must be
/// dropped from every core running one of the game's threads. Bands that draw into a fresh picture at once, as the still behind a
/// window and a fade are drawn, spent more time on that than on drawing: written once on the thread that makes it, a page is taken
/// only once.
/// </summary>
internal static class FreshSurface
{
    public static SKSurface Create(SKImageInfo format)
    {
        var surface = SKSurface.Create(format);
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    /// <summary>On a graphics device as the device keeps it; in memory, written through.</summary>
    public static SKSurface Create(GRContext? device, SKImageInfo format, bool budgeted) =>
        device is null ? Create(format) : SKSurface.Create(device, budgeted, format);
}
