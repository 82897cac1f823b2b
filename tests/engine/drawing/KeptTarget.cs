using Brambleshire.Engine.Drawing;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

/// <summary>The pixels of a window in memory, and the kept frame that draws into them.</summary>
internal sealed class KeptTarget : IDisposable
{
    private readonly SKSurface _window;

    /// <param name="inWindow">Whether the window keeps its frame, and only the parts drawn again are drawn into it.</param>
    /// <param name="inBands">Whether whole frames are drawn on several cores, each into its band of the pixels.</param>
    /// <param name="laysCopies">Whether pictures are laid from copies of them, as a window's own painter lays them and a capture never does.</param>
    public KeptTarget(int width, int height, bool inWindow = true, bool inBands = false, bool laysCopies = false)
    {
        _window = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Painter = new Painter(_window.Canvas, context: null) { Uploads = laysCopies ? new UploadBudget(1000, long.MaxValue) : null };
        var size = new SKSizeI(width, height);
        var pixels = _window.PeekPixels();
        var bands = inBands ? new FrameBands(pixels.Info, pixels.GetPixels(), pixels.RowBytes, paced: false) : null;
        Kept = inWindow ? KeptFrame.InWindow(Painter, size, bands) : new KeptFrame(context: null, size, uploads: null);
    }

    public Painter Painter { get; }

    public KeptFrame Kept { get; }

    /// <summary>Begins a frame and draws it where it differs from the last; false if it does not.</summary>
    public bool DrawFrame()
    {
        ScenePainter.BeginFrame(context: null);
        if (!Kept.Changed(Painter))
            return false;

        Kept.Draw(Painter);
        return true;
    }

    /// <summary>What the window shows.</summary>
    public Pixels Shown()
    {
        using var image = _window.Snapshot();
        return new Pixels(image);
    }

    public void Dispose()
    {
        Kept.Dispose();
        _window.Dispose();
    }
}
