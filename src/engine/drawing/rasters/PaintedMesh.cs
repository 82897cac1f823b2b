using SkiaSharp;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>
/// Where a large and mostly clear picture, such as the turning rays behind a screen, holds any paint, as triangles in its pixels.
/// Drawn through these alone, with the same sampling, it comes out as the whole picture does, while a processor that draws the
/// window shades only what is painted and not the clear rest.
/// </summary>
/// <remarks>
/// The picture is cut into bands of rows, and each run of paint in a band is covered by a four-sided piece whose slanting sides
/// follow the paint's edges. A piece reaches a pixel past the paint on every side, so that a linear sample taken outside them all
/// reads only clear pixels, which add nothing. Pieces of neighbouring bands share the very corners where they meet, so that no
/// pixel along a seam is drawn twice or left out.
/// </remarks>
internal sealed class PaintedMesh : IDisposable
{
    // A seam costs the rasteriser a row of half-covered blocks on each side, so bands are tall; the slanting sides keep them close.
    private const int Band = 32;

    // Below this, or with more than this share covered, the pieces would save less than they cost.
    private const int LeastSide = 256;
    private const float MostShare = 0.7f;

    private SKImage? _shaderImage;
    private SKShader? _shader;

    private PaintedMesh(SKVertices vertices) => Vertices = vertices;

    /// <summary>The triangles, in pixels of the picture from its upper left corner, which are also where each samples it.</summary>
    public SKVertices Vertices { get; }

    /// <summary>The mesh of a picture in memory; none if it is small, covered over most of its area, or painted at its edge.</summary>
    public static PaintedMesh? Find(SKImage image)
    {
        if (Math.Min(image.Width, image.Height) < LeastSide || image.PeekPixels() is not { } pixmap)
            return null;

        using (pixmap)
        {
            if (pixmap.BytesPerPixel != 4)
                return null;
            var pieces = Pieces(pixmap.GetPixelSpan<uint>(), image.Width, image.Height, pixmap.RowBytes / 4);
            return pieces is null ? null : Build(pieces, image.Height);
        }
    }

    /// <summary>The picture as a linearly sampled shader, made again only when the picture becomes a texture.</summary>
    public SKShader ShaderFor(SKImage image)
    {
        if (_shaderImage != image)
        {
            _shader?.Dispose();
            _shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            _shaderImage = image;
        }

        return _shader!;
    }

    public void Dispose()
    {
        _shader?.Dispose();
        Vertices.Dispose();
    }

    // The pieces band by band, each its top and bottom edges; null where they would not pay.
    private static List<Piece>[]? Pieces(ReadOnlySpan<uint> pixels, int width, int height, int stride)
    {
        // The edge must be clear: a picture drawn whole softens its edge where it is turned, and the pieces do not.
        if (pixels[..width].ContainsAnyExcept(0u) || pixels.Slice((height - 1) * stride, width).ContainsAnyExcept(0u))
            return null;
        for (var y = 0; y < height; y++)
        {
            if (pixels[y * stride] != 0 || pixels[(y * stride) + width - 1] != 0)
                return null;
        }

        // Most pictures are painted over most of their area; every fourth row tells so quickly, before any closer look.
        var clear = 0L;
        for (var y = 0; y < height; y += 4)
            clear += pixels.Slice(y * stride, width).Count(0u);
        if (clear < (1 - MostShare) * width * ((height + 3) / 4))
            return null;

        // A column of a row is reached when a linear sample taken there might read paint: when it or a neighbour is painted, in
        // that row or either next to it. Only a band's rows are kept at a time.
        var painted = new bool[3][];
        for (var i = 0; i < 3; i++)
            painted[i] = new bool[width];
        var reached = new bool[Band][];
        for (var i = 0; i < Band; i++)
            reached[i] = new bool[width];
        var any = new bool[width];
        Paint(pixels, stride, width, 0, painted[1]);

        var bands = new List<Piece>[(height + Band - 1) / Band];
        var covered = 0f;
        for (var band = 0; band < bands.Length; band++)
        {
            var (top, bottom) = (band * Band, Math.Min((band + 1) * Band, height));
            bands[band] = [];
            Array.Clear(any);
            for (var y = top; y < bottom; y++)
            {
                // The rows before, at and after this one; then the next row's.
                Paint(pixels, stride, width, y + 1 < height ? y + 1 : -1, painted[2]);
                Reach(painted, reached[y - top], any);
                (painted[0], painted[1], painted[2]) = (painted[1], painted[2], painted[0]);
            }

            for (var x = 0; x < width;)
            {
                if (!any[x])
                {
                    x++;
                    continue;
                }

                var start = x;
                while (x < width && any[x])
                    x++;
                var piece = Fit(reached, top, bottom, start, x);
                bands[band].Add(piece);
                covered += (piece.TopRight - piece.TopLeft + piece.BottomRight - piece.BottomLeft) / 2 * (bottom - top);
            }
        }

        return covered <= MostShare * width * height ? bands : null;
    }

    // Marks the painted columns of a row; none for a row outside the picture.
    private static void Paint(ReadOnlySpan<uint> pixels, int stride, int width, int y, bool[] painted)
    {
        Array.Clear(painted);
        if (y < 0)
            return;
        var row = pixels.Slice(y * stride, width);
        for (var x = row.IndexOfAnyExcept(0u); x >= 0 && x < width; x++)
            painted[x] = row[x] != 0;
    }

    private static void Reach(bool[][] painted, bool[] reached, bool[] any)
    {
        Array.Clear(reached);
        var last = reached.Length - 1;
        foreach (var row in painted)
        {
            for (var x = 0; x < row.Length; x++)
            {
                if (row[x])
                    reached[Math.Max(x - 1, 0)] = reached[x] = reached[Math.Min(x + 1, last)] = true;
            }
        }

        for (var x = 0; x < any.Length; x++)
            any[x] |= reached[x];
    }

    // The narrowest piece with straight sides that holds every reached pixel of the run in each row, or the run's whole rectangle.
    private static Piece Fit(bool[][] reached, int top, int bottom, int start, int end)
    {
        var rows = new List<(int Y, int Left, int Right)>();
        for (var y = top; y < bottom; y++)
        {
            var row = reached[y - top].AsSpan(start, end - start);
            if (row.IndexOf(true) is var left and >= 0)
                rows.Add((y, start + left, start + row.LastIndexOf(true) + 1));
        }

        var height = bottom - top;
        float At(float first, float last, float y) => first + ((last - first) * (y - top) / height);

        // Each side runs from the first row's reach to the last's, moved out by as much as any row between pokes past it.
        var (firstRow, lastRow) = (rows[0], rows[^1]);
        float left0 = firstRow.Left, left1 = lastRow.Left, right0 = firstRow.Right, right1 = lastRow.Right;
        var (outLeft, outRight) = (0f, 0f);
        foreach (var (y, left, right) in rows)
        {
            outLeft = MathF.Max(outLeft, MathF.Max(At(left0, left1, y), At(left0, left1, y + 1)) - left);
            outRight = MathF.Max(outRight, right - MathF.Min(At(right0, right1, y), At(right0, right1, y + 1)));
        }

        var piece = new Piece(
            MathF.Max(start, left0 - outLeft), MathF.Min(end, right0 + outRight), MathF.Max(start, left1 - outLeft), MathF.Min(end, right1 + outRight));
        return Holds(piece, rows, top, height) ? piece : new Piece(start, end, start, end);
    }

    private static bool Holds(Piece piece, List<(int Y, int Left, int Right)> rows, int top, int height)
    {
        float Side(float first, float last, float y) => first + ((last - first) * (y - top) / height);
        return piece.TopRight - piece.TopLeft >= 1 && piece.BottomRight - piece.BottomLeft >= 1 && rows.TrueForAll(row =>
            MathF.Max(Side(piece.TopLeft, piece.BottomLeft, row.Y), Side(piece.TopLeft, piece.BottomLeft, row.Y + 1)) <= row.Left
            && MathF.Min(Side(piece.TopRight, piece.BottomRight, row.Y), Side(piece.TopRight, piece.BottomRight, row.Y + 1)) >= row.Right);
    }

    // Each piece's top edge takes the corners of the pieces above that fall within it, and its bottom edge those below, so that
    // the two sides of every seam are cut at the same points.
    private static PaintedMesh? Build(List<Piece>[] bands, int height)
    {
        var positions = new List<SKPoint>();
        var indices = new List<ushort>();
        var topChain = new List<float>();
        var bottomChain = new List<float>();
        for (var band = 0; band < bands.Length; band++)
        {
            var (top, bottom) = (band * Band, Math.Min((band + 1) * Band, height));
            foreach (var piece in bands[band])
            {
                Chain(topChain, piece.TopLeft, piece.TopRight, band > 0 ? bands[band - 1] : [], static above => (above.BottomLeft, above.BottomRight));
                Chain(bottomChain, piece.BottomLeft, piece.BottomRight, band + 1 < bands.Length ? bands[band + 1] : [],
                    static below => (below.TopLeft, below.TopRight));
                if (positions.Count + topChain.Count + bottomChain.Count > ushort.MaxValue)
                    return null;
                Triangulate(positions, indices, topChain, top, bottomChain, bottom);
            }
        }

        if (indices.Count == 0)
            return null;
        return new PaintedMesh(SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], null, null, [.. indices]));
    }

    private static void Chain(List<float> chain, float left, float right, List<Piece> neighbours, Func<Piece, (float, float)> edge)
    {
        chain.Clear();
        chain.Add(left);
        foreach (var neighbour in neighbours)
        {
            var (from, to) = edge(neighbour);
            if (from > left && from < right)
                chain.Add(from);
            if (to > left && to < right)
                chain.Add(to);
        }

        chain.Add(right);
        chain.Sort();
    }

    // A strip that zigzags between the two edges, always on to the nearer next corner.
    private static void Triangulate(List<SKPoint> positions, List<ushort> indices, List<float> topChain, float top, List<float> bottomChain, float bottom)
    {
        var first = positions.Count;
        topChain.ForEach(x => positions.Add(new SKPoint(x, top)));
        bottomChain.ForEach(x => positions.Add(new SKPoint(x, bottom)));
        var (t, b, tops) = (0, 0, topChain.Count);
        float Along(List<float> chain, int i) => (chain[i] - chain[0]) / (chain[^1] - chain[0]);
        while (t < topChain.Count - 1 || b < bottomChain.Count - 1)
        {
            var onTop = b == bottomChain.Count - 1 || (t < topChain.Count - 1 && Along(topChain, t + 1) <= Along(bottomChain, b + 1));
            indices.Add((ushort)(first + t));
            indices.Add((ushort)(first + tops + b));
            indices.Add((ushort)(onTop ? first + t + 1 : first + tops + b + 1));
            if (onTop)
                t++;
            else
                b++;
        }
    }

    /// <summary>The corners of a piece along its band's top and bottom, in pixels.</summary>
    private readonly record struct Piece(float TopLeft, float TopRight, float BottomLeft, float BottomRight);
}
