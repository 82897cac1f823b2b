using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// What a stretch of painting would have drawn, folded into one number, and the pixels it would have touched. Two stretches with
/// the same number draw the same pixels, so a picture kept of the first can stand for the second.
/// </summary>
internal sealed class PaintTrace
{
    private const ulong Seed = 14695981039346656037;
    private const ulong Golden = 0x9E3779B97F4A7C15;

    private ulong _hash;
    private SKRect _bounds;

    public ulong Hash => _hash;

    /// <summary>In pixels of the canvas, within the clip of each draw; empty if nothing was drawn.</summary>
    public SKRect Bounds => _bounds;

    /// <summary>
    /// False once something was drawn that would come out otherwise in a picture of its own than over the scene, or whose pixels
    /// change without the trace knowing.
    /// </summary>
    public bool CanBeKept { get; private set; }

    public void Begin()
    {
        (_hash, _bounds, CanBeKept) = (Seed, SKRect.Empty, true);
    }

    /// <summary>A blend other than laying over, outside a layer, mixes with what lies below the picture, which a kept one lacks.</summary>
    public void Paint(in SKMatrix matrix, SKColor colour, bool smooth, Blend blend, bool greyscale, bool inLayer)
    {
        CanBeKept &= blend == Blend.Normal || inLayer;
        Add(matrix);
        Add(((ulong)(uint)colour << 8) | (smooth ? 1u : 0) | (uint)blend << 1 | (greyscale ? 16u : 0));
    }

    public void Image(SKImage image, SKRect part, SKRect rect, in SKMatrix matrix, SKRect clip)
    {
        Add(image.UniqueId);
        Add(part);
        Add(rect);
        Cover(matrix.MapRect(rect), clip);
    }

    public void Atlas(SKImage image, ReadOnlySpan<SKRect> parts, ReadOnlySpan<SKRotationScaleMatrix> places, ReadOnlySpan<SKColor> colours,
        in SKMatrix matrix, SKRect clip)
    {
        Add(image.UniqueId);
        for (var i = 0; i < parts.Length; i++)
        {
            var (part, place) = (parts[i], places[i]);
            Add(part);
            Add(place.SCos);
            Add(place.SSin);
            Add(place.TX);
            Add(place.TY);
            Add((uint)colours[i]);
            Cover(matrix.MapRect(Placed(part, place)), clip);
        }
    }

    public void Shape(SKRect rect, float corner, in SKMatrix matrix, SKRect clip)
    {
        Add(rect);
        Add(corner);
        Cover(matrix.MapRect(rect), clip);
    }

    public void Clip(SKRect rect, float corner, bool keepsOutside)
    {
        Add(rect);
        Add(corner);
        Add(keepsOutside ? 1u : 2u);
    }

    public void Layer() => Add(3u);

    /// <summary>Something drawn that changes of itself, such as what a camera sees.</summary>
    public void Changing() => CanBeKept = false;

    /// <summary>The bounds of a part of an atlas where a rotation and scale puts it.</summary>
    private static SKRect Placed(SKRect part, SKRotationScaleMatrix place)
    {
        var (width, height) = (part.Width, part.Height);
        float Xs(float x, float y) => place.SCos * x - place.SSin * y + place.TX;
        float Ys(float x, float y) => place.SSin * x + place.SCos * y + place.TY;
        var (x0, x1, x2, x3) = (Xs(0, 0), Xs(width, 0), Xs(0, height), Xs(width, height));
        var (y0, y1, y2, y3) = (Ys(0, 0), Ys(width, 0), Ys(0, height), Ys(width, height));
        return new SKRect(
            MathF.Min(MathF.Min(x0, x1), MathF.Min(x2, x3)), MathF.Min(MathF.Min(y0, y1), MathF.Min(y2, y3)),
            MathF.Max(MathF.Max(x0, x1), MathF.Max(x2, x3)), MathF.Max(MathF.Max(y0, y1), MathF.Max(y2, y3)));
    }

    private void Cover(SKRect pixels, SKRect clip)
    {
        // Antialiased edges reach half a pixel beyond the geometry.
        pixels.Inflate(1, 1);
        if (!pixels.IntersectsWith(clip))
            return;

        pixels.Intersect(clip);
        _bounds = _bounds.IsEmpty ? pixels : SKRect.Union(_bounds, pixels);
    }

    private void Add(in SKMatrix matrix)
    {
        Add(matrix.ScaleX);
        Add(matrix.SkewX);
        Add(matrix.TransX);
        Add(matrix.SkewY);
        Add(matrix.ScaleY);
        Add(matrix.TransY);
    }

    private void Add(SKRect rect)
    {
        Add(rect.Left);
        Add(rect.Top);
        Add(rect.Right);
        Add(rect.Bottom);
    }

    private void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    // Each value is spread over all the bits, high and low, so that no two small differences cancel.
    private void Add(ulong value)
    {
        _hash = (_hash ^ value) * Golden;
        _hash ^= _hash >> 32;
    }
}
