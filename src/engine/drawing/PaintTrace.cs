using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// What a stretch of painting would have drawn, folded into one number, and the pixels it would have touched. Two stretches with
/// the same number draw the same pixels, so a picture kept of the first can stand for the second. Given a list, it also notes each
/// draw on its own, with the clips around it, so that two frames can be told apart draw by draw (see <see cref="FrameDamage"/>).
/// </summary>
internal sealed class PaintTrace
{
    private const ulong Seed = 14695981039346656037;
    private const ulong Golden = 0x9E3779B97F4A7C15;

    // A clear fills whatever the clip leaves, so it counts as covering everything.
    private static readonly SKRect Everywhere = new(-1 << 20, -1 << 20, 1 << 20, 1 << 20);

    private ulong _hash;
    private SKRect _bounds;
    private List<TracedDraw>? _draws;
    private ulong _draw;
    private ulong _kind;
    private TracedDraw.Corners? _corners;
    private SKRect _drawBounds;

    public ulong Hash => _hash;

    /// <summary>In pixels of the canvas, within the clip of each draw; empty if nothing was drawn.</summary>
    public SKRect Bounds => _bounds;

    /// <summary>False once something was drawn that would come out otherwise in a picture of its own than over the scene.</summary>
    public bool CanBeKept { get; private set; }

    /// <summary>How many draws are noted so far in the list given to <see cref="Begin"/>; -1 if none was given.</summary>
    public int Noted => _draws?.Count ?? -1;

    /// <summary>The pixels that the draws noted from the <paramref name="first"/>th on touch.</summary>
    public SKRect NotedSince(int first)
    {
        var bounds = SKRect.Empty;
        for (var i = first; i < _draws!.Count; i++)
            bounds = bounds.IsEmpty ? _draws[i].Bounds : SKRect.Union(bounds, _draws[i].Bounds);
        return bounds;
    }

    /// <param name="draws">Where to note each draw, or null.</param>
    public void Begin(List<TracedDraw>? draws = null)
    {
        (_hash, _bounds, CanBeKept, _draws) = (Seed, SKRect.Empty, true, draws);
        draws?.Clear();
    }

    /// <summary>Folds a clip into <paramref name="clips"/>, which stands for all the clips around the draws that follow.</summary>
    public ulong Clip(ulong clips, SKRect rect, float corner, bool keepsOutside)
    {
        Clip(rect, corner, keepsOutside);
        return Mix(Mix(Mix(Mix(Mix(Mix(clips, Bits(rect.Left)), Bits(rect.Top)), Bits(rect.Right)), Bits(rect.Bottom)), Bits(corner)),
            keepsOutside ? 1u : 2u);
    }

    /// <summary>A layer begun also changes how the draws within it come out.</summary>
    public static ulong Layer(ulong clips) => Mix(clips, 3u);

    /// <summary>
    /// Begins a draw. A blend other than laying over, outside a layer, mixes with what lies below the picture, which a kept one
    /// lacks.
    /// </summary>
    public void Paint(in SKMatrix matrix, SKColor colour, bool smooth, Blend blend, bool greyscale, bool inLayer, ulong clips)
    {
        CanBeKept &= blend == Blend.Normal || inLayer;
        (_draw, _kind, _corners, _drawBounds) = (clips, clips, null, SKRect.Empty);
        Add(matrix);
        Add(((ulong)(uint)colour << 8) | (smooth ? 1u : 0) | (uint)blend << 1 | (greyscale ? 16u : 0));
    }

    public void Image(SKImage image, SKRect part, SKRect rect, in SKMatrix matrix, SKRect clip) =>
        Image(image.UniqueId, part, rect, matrix, clip);

    /// <summary>A picture known by a number of its own, as one drawn from its shapes is.</summary>
    public void Image(ulong picture, SKRect part, SKRect rect, in SKMatrix matrix, SKRect clip)
    {
        Place(rect, matrix);
        Add(picture);
        Add(part);
        Add(rect);
        Cover(matrix.MapRect(rect), clip);
        EndDraw();
    }

    /// <summary>A picture that a camera drew, as it stood after its <paramref name="version"/>th drawing.</summary>
    public void Texture(int texture, int version, SKRect part, SKRect rect, in SKMatrix matrix, SKRect clip)
    {
        Add(((ulong)(uint)texture << 32) | (uint)version);
        Add(part);
        Add(rect);
        Cover(matrix.MapRect(rect), clip);
        EndDraw();
    }

    public void Clear(SKColor colour)
    {
        (_draw, _kind, _corners, _drawBounds) = (Seed, Seed, null, SKRect.Empty);
        Add((uint)colour);
        Cover(Everywhere, Everywhere);
        EndDraw();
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

        EndDraw();
    }

    public void Shape(SKRect rect, float corner, in SKMatrix matrix, SKRect clip)
    {
        Place(rect, matrix);
        Add(rect);
        Add(corner);
        Cover(matrix.MapRect(rect), clip);
        EndDraw();
    }

    /// <summary>Notes where a picture or shape stands, which its kind leaves out.</summary>
    private void Place(SKRect rect, in SKMatrix matrix) => _corners = new TracedDraw.Corners(
        matrix.MapPoint(rect.Left, rect.Top), matrix.MapPoint(rect.Right, rect.Top),
        matrix.MapPoint(rect.Right, rect.Bottom), matrix.MapPoint(rect.Left, rect.Bottom));

    private void Clip(SKRect rect, float corner, bool keepsOutside)
    {
        Add(rect);
        Add(corner);
        Add(keepsOutside ? 1u : 2u);
    }

    public void Layer() => Add(3u);

    /// <summary>The bounds of the parts of an atlas where their rotations and scales put them.</summary>
    public static SKRect Placed(ReadOnlySpan<SKRect> parts, ReadOnlySpan<SKRotationScaleMatrix> places)
    {
        var bounds = SKRect.Empty;
        for (var i = 0; i < parts.Length; i++)
            bounds = i == 0 ? Placed(parts[i], places[i]) : SKRect.Union(bounds, Placed(parts[i], places[i]));
        return bounds;
    }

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
        _drawBounds = _drawBounds.IsEmpty ? pixels : SKRect.Union(_drawBounds, pixels);
    }

    private void EndDraw()
    {
        if (_draws is null || _drawBounds.IsEmpty)
            return;

        // Only a picture or a shape is told apart from where it stands; anything else, as text, is known by all of it.
        _draws.Add(_corners is { } corners
            ? new TracedDraw(_draw, _drawBounds) { Kind = _kind, Place = corners }
            : new TracedDraw(_draw, _drawBounds));
    }

    // Where a draw stands is left out of its kind.
    private void Add(in SKMatrix matrix)
    {
        var kind = _kind;
        Add(matrix.ScaleX);
        Add(matrix.SkewX);
        Add(matrix.TransX);
        Add(matrix.SkewY);
        Add(matrix.ScaleY);
        Add(matrix.TransY);
        _kind = kind;
    }

    private void Add(SKRect rect)
    {
        Add(rect.Left);
        Add(rect.Top);
        Add(rect.Right);
        Add(rect.Bottom);
    }

    private void Add(float value) => Add(Bits(value));

    private void Add(ulong value)
    {
        _hash = Mix(_hash, value);
        _draw = Mix(_draw, value);
        _kind = Mix(_kind, value);
    }

    private static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);

    // Each value is spread over all the bits, high and low, so that no two small differences cancel.
    private static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * Golden;
        return hash ^ (hash >> 32);
    }
}
