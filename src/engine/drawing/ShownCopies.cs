using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Pictures as they fall on the target, for those drawn again and again at the same scale and the same fraction of a pixel, as the
/// ground and the houses of the town are while something moves over them, and a screen's backdrop behind its turning rays. Sampling
/// a stretched picture is the rasteriser's dearest work; a copy of the part drawn again, sampled once, is then laid on the target
/// pixel for pixel, which costs a plain copy. The copy holds the very samples that a draw would make, so that it lands on the same
/// pixels.
/// </summary>
internal sealed class ShownCopies : IDisposable
{
    /// <summary>The copies of the window's own painter, which alone draws on the main thread into the window or a frame's recording.</summary>
    public static readonly ShownCopies InWindow = new();

    /// <summary>What the copies may take together.</summary>
    public const long MaxBytes = 6L << 20;

    // A draw is copied once it has come in so many frames, and drawn in them at least as many pixels as the copy holds.
    private const int FramesBeforeCopying = 20;

    // What has not been drawn for this long is forgotten, and its copy let go.
    private const int FramesKept = 30;

    private const int MostDraws = 1024;

    // What one frame samples into new copies, past the first. The draws under a window that closes over the town come in the same
    // frames, and so reach their count together: some 5 MB of copies, made at once, took one frame three times as long as those
    // around it. The rest are drawn as before and copied in the frames that follow.
    private const long BytesMadePerFrame = 1L << 20;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);
    private static readonly SKPaint Sampling = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<Key, Seen> _seen = [];
    private readonly List<Key> _forgotten = [];
    private long _frame = -1;
    private long _bytes;
    private long _madeThisFrame;

    public long Bytes => _bytes;

    /// <summary>
    /// Lays the piece <paramref name="pixels"/> of the target, a whole rectangle of pixels that the draw of <paramref name="source"/>
    /// of <paramref name="image"/> over <paramref name="rect"/> through <paramref name="matrix"/> reaches, from its copy; false where
    /// there is none yet, and the caller draws it itself.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKImage image, SKRect source, SKRect rect, in SKMatrix matrix, SKRectI pixels, SKPaint paint, long frame)
    {
        if (frame != _frame)
            BeginFrame(frame);

        var place = matrix.MapRect(rect);
        var key = new Key(image, source, rect.Size, matrix.ScaleX, matrix.ScaleY, Fraction(place.Left), Fraction(place.Top));
        var origin = new SKPointI((int)MathF.Floor(place.Left), (int)MathF.Floor(place.Top));
        pixels.Offset(-origin.X, -origin.Y);
        if (_seen.Count >= MostDraws && !_seen.ContainsKey(key))
            return false;

        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(_seen, key, out var known);
        if (!known || seen.Last < frame - FramesKept)
            seen = seen with { Frames = 0, Drawn = 0, Wanted = pixels };
        if (seen.Last != frame || seen.Frames == 0)
            seen.Frames++;
        seen.Last = frame;
        if (seen.Copy is { } copy && seen.Held.Contains(pixels))
        {
            // Laid whole at a whole pixel and clipped to the piece, the copy goes to the rasteriser's plainest copy of rows.
            pixels.Offset(origin.X, origin.Y);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(pixels);
            canvas.DrawImage(copy, origin.X + seen.Held.Left, origin.Y + seen.Held.Top, PixelForPixel, paint);
            canvas.Restore();
            return true;
        }

        seen.Wanted = SKRectI.Union(seen.Wanted, pixels);
        seen.Drawn += (long)pixels.Width * pixels.Height;
        var bytes = 4L * seen.Wanted.Width * seen.Wanted.Height;
        if (seen.Frames >= FramesBeforeCopying && seen.Drawn >= bytes / 4 && _bytes - seen.Bytes + bytes <= MaxBytes
            && (_madeThisFrame == 0 || _madeThisFrame + bytes <= BytesMadePerFrame))
            Make(ref seen, image, source, rect, matrix, origin);
        return false;
    }

    public void Dispose()
    {
        foreach (var seen in _seen.Values)
            seen.Copy?.Dispose();
        _seen.Clear();
        _bytes = 0;
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    // The copy is sampled through the draw's own matrix, moved by whole pixels only, so that each of its pixels takes the samples
    // of the pixel of the target it stands for.
    private void Make(ref Seen seen, SKImage image, SKRect source, SKRect rect, in SKMatrix matrix, SKPointI origin)
    {
        var held = seen.Wanted;
        // A copy that an opaque picture covers whole is opaque too, and is laid as a plain copy of rows, without blending.
        var covers = image.AlphaType == SKAlphaType.Opaque && Covered(matrix.MapRect(rect)).Contains(
            SKRectI.Create(origin.X + held.Left, origin.Y + held.Top, held.Width, held.Height));
        var info = new SKImageInfo(
            held.Width, held.Height, SKImageInfo.PlatformColorType, covers ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface is null)
            return;

        var shift = SKMatrix.CreateTranslation(-origin.X - held.Left, -origin.Y - held.Top);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(shift.PreConcat(matrix));
        surface.Canvas.DrawImage(image, source, rect, Linear, Sampling);
        _bytes -= seen.Bytes;
        seen.Copy?.Dispose();
        (seen.Copy, seen.Held) = (surface.Snapshot(), held);
        _madeThisFrame += seen.Bytes;
        // What falls outside it from now on, as something moves on over the picture, is copied again only once it has been drawn
        // as long and as much.
        (seen.Frames, seen.Drawn) = (0, 0);
        _bytes += seen.Bytes;
    }

    // The pixels whose centres a rectangle drawn without smoothing holds, which it alone decides.
    private static SKRectI Covered(SKRect place) => new(
        (int)MathF.Floor(place.Left + 0.5f), (int)MathF.Floor(place.Top + 0.5f),
        (int)MathF.Floor(place.Right + 0.5f), (int)MathF.Floor(place.Bottom + 0.5f));

    private void BeginFrame(long frame)
    {
        (_frame, _madeThisFrame) = (frame, 0);
        foreach (var (key, seen) in _seen)
        {
            if (seen.Last < frame - FramesKept)
                _forgotten.Add(key);
        }

        foreach (var key in _forgotten)
        {
            if (_seen.Remove(key, out var seen))
            {
                _bytes -= seen.Bytes;
                seen.Copy?.Dispose();
            }
        }

        _forgotten.Clear();
    }

    private readonly record struct Key(SKImage Image, SKRect Source, SKSize Size, float ScaleX, float ScaleY, float X, float Y);

    private record struct Seen(int Frames, long Last, long Drawn, SKRectI Wanted, SKImage? Copy, SKRectI Held)
    {
        public readonly long Bytes => Copy is null ? 0 : 4L * Held.Width * Held.Height;
    }
}
