using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Draws a whole frame into memory with several of the processor's cores: the painter's draws are recorded once, and each core
/// plays them into its own band of the pixels, where only the draws that reach that band are made.
/// </summary>
internal sealed class FrameBands : IDisposable
{
    // Bands much thinner than this cost more to play into than they save.
    private const int ThinnestBand = 48;

    private readonly SKSurface[] _bands;
    private readonly SKPictureRecorder _recorder = new();
    private readonly SKRect _bounds;
    private readonly ParallelOptions _cores;

    public FrameBands(SKImageInfo format, nint pixels, int rowBytes)
    {
        var count = Math.Clamp(Math.Min(Environment.ProcessorCount - 1, format.Height / ThinnestBand), 1, 8);
        _bands = new SKSurface[count];
        for (var band = 0; band < count; band++)
        {
            var (top, bottom) = (format.Height * band / count, format.Height * (band + 1) / count);
            _bands[band] = SKSurface.Create(format.WithSize(format.Width, bottom - top), pixels + top * rowBytes, rowBytes);
            _bands[band].Canvas.Translate(0, -top);
        }

        _bounds = SKRect.Create(format.Width, format.Height);
        _cores = new ParallelOptions { MaxDegreeOfParallelism = count };
    }

    /// <summary>Has <paramref name="paint"/> paint the whole frame with <paramref name="painter"/>, into every band at once.</summary>
    public void Draw(Painter painter, Action<Painter> paint)
    {
        var window = painter.Retarget(_recorder.BeginRecording(_bounds, useRTree: true));
        try
        {
            paint(painter);
        }
        finally
        {
            painter.Retarget(window);
        }

        using var frame = _recorder.EndRecording();
        Parallel.For(0, _bands.Length, _cores, band => _bands[band].Canvas.DrawPicture(frame));
    }

    public void Dispose()
    {
        foreach (var band in _bands)
            band.Dispose();
        _recorder.Dispose();
    }
}
