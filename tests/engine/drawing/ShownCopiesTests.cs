/*
 * Checks the copies that ShownCopies keeps of pictures drawn the same way frame after frame.
 * TryDraw either lays a copy and returns true, or returns false and leaves the draw to the caller.
 * The tests call it with rising frame numbers, as a running renderer would, and watch its answers,
 * the pixels it leaves and the bytes it holds. Noise makes the pictures, Target the ground they
 * are drawn on, and MostApart compares two results.
 */
using Brambleshire.Engine.Drawing;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class ShownCopiesTests
{
    private const int Width = 160;
    private const int Height = 120;
    /// <summary>
    /// Long enough for a steady draw to be copied, and for a copy no longer used to be let go.
    /// </summary>
    private const int Frames = 40;

    /// <summary>
    /// The comparison draws sample in this way, so a copy has to match linear filtering.
    /// </summary>
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    // Pixels of every colour and alpha, or opaque, next to each other, so that a sample taken a fraction of a pixel away from where
    // the direct draw takes it shows.
    private static SKImage Noise(bool opaque = false)
    {
        // The fixed seed gives the same pixels on every run. Two calls with the same argument thus
        // return equal pictures, but as separate images.
        var random = new Random(7);
        using var bitmap = new SKBitmap(new SKImageInfo(90, 70, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                var alpha = opaque ? (byte)255 : (byte)random.Next(256);
                bitmap.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), alpha));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    private static SKSurface Target()
    {
        var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        // An opaque ground with a partly clear stripe across rows 40 to 59, so that half clear
        // pictures are blended over more than one colour.
        surface.Canvas.Clear(new SKColor(0x5A, 0x2D, 0x82));
        using var stripe = new SKPaint { Color = new SKColor(0xFF, 0xE0, 0x70, 0xC0) };
        surface.Canvas.DrawRect(0, 40, Width, 20, stripe);
        return surface;
    }

    /// <summary>
    /// Each row holds the scale across and down, the offset across and down, the alpha and whether
    /// the picture is opaque. A negative scale mirrors: 80 units at -0.9 from 120.4 reach back to
    /// 48.4. At 2.2 they run from -13.3 to 162.7, past both sides of the 160 pixels.
    /// </summary>
    public static TheoryData<float, float, float, float, byte, bool> Draws() => new()
    {
        // Nearly the picture's own size, as the ground of the town is; a soft glow made small; a tile stretched one way.
        { 0.995f, 0.994f, 11, 7, 255, false },
        { 0.995f, 0.994f, 11.33f, 7.67f, 255, false },
        { 0.877f, 0.877f, 20.5f, 3.25f, 140, false },
        { 1.78f, 0.941f, 2.67f, 9.1f, 255, false },
        { -0.9f, 1.1f, 120.4f, 5.5f, 200, false },
        // An opaque backdrop over all of the target, faded in; and one whose edges leave the middles of the pixels there outside.
        { 2.2f, 2.2f, -13.3f, -9.6f, 255, true },
        { 2.2f, 2.2f, -13.3f, -9.6f, 170, true },
        { 0.995f, 0.994f, 11.67f, 7.67f, 255, true },
        { -0.9f, 1.1f, 120.6f, 5.5f, 255, true },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void APictureLaidFromItsCopyLandsOnThePixelsADrawWouldMake(float scaleX, float scaleY, float x, float y, byte alpha, bool opaque)
    {
        using var image = Noise(opaque);
        // The source starts at (5, 3) and not in the corner, so a copy cut from the wrong part
        // shows. Both rectangles have the same size, which leaves all scaling to the matrix.
        var (source, rect) = (SKRect.Create(5, 3, 80, 60), SKRect.Create(0, 0, 80, 60));
        var matrix = SKMatrix.CreateScaleTranslation(scaleX, scaleY, x, y);
        var pieces = Pieces(matrix.MapRect(rect));
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };

        using var direct = Target();
        direct.Canvas.SetMatrix(matrix);
        direct.Canvas.DrawImage(image, source, rect, Linear, paint);

        using var copies = new ShownCopies();
        using var copied = Target();
        var laid = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            using var target = Target();
            // The earlier frames only give the copies time to be made and go to targets that are
            // thrown away. The last frame alone is compared and counted.
            var drawTo = frame == Frames - 1 ? copied : target;
            foreach (var piece in pieces)
            {
                drawTo.Canvas.SetMatrix(matrix);
                if (copies.TryDraw(drawTo.Canvas, image, source, rect, matrix, piece, paint, frame))
                    laid += frame == Frames - 1 ? 1 : 0;
                else
                    DrawPiece(drawTo.Canvas, image, source, rect, matrix, piece, paint);
            }
        }

        // Without this the pixels could agree merely because every piece had fallen back to the
        // direct draw.
        Assert.Equal(pieces.Length, laid);
        // A difference of up to 2 in 255 per channel is allowed for rounding, as a copy is rounded
        // once when made and again when blended.
        Assert.InRange(MostApart(direct, copied), 0, 2);
    }

    [Fact]
    public void ADrawThatMovesByAFractionOfAPixelEveryFrameIsNeverCopied()
    {
        using var image = Noise();
        using var copies = new ShownCopies();
        using var target = Target();
        using var paint = new SKPaint();
        var rect = SKRect.Create(0, 0, 90, 70);
        for (var frame = 0; frame < Frames; frame++)
        {
            // A multiple of 0.37 is not whole again before frame 100, so no two of the 40 frames
            // place the picture at the same fraction of a pixel.
            var matrix = SKMatrix.CreateScaleTranslation(0.99f, 0.99f, 10 + frame * 0.37f, 10);
            Assert.False(copies.TryDraw(target.Canvas, image, rect, rect, matrix, SKRectI.Create(0, 0, Width, Height), paint, frame));
        }

        Assert.Equal(0, copies.Bytes);
    }

    [Fact]
    public void ACopyIsLetGoOnceItsDrawIsNoLongerMade()
    {
        using var image = Noise();
        using var copies = new ShownCopies();
        using var target = Target();
        using var paint = new SKPaint();
        var rect = SKRect.Create(0, 0, 90, 70);
        var matrix = SKMatrix.CreateScaleTranslation(0.99f, 0.99f, 10.5f, 10);
        // Declared outside the loop because the later draws must carry on from this number, so
        // that the copy grows old.
        var frame = 0;
        for (; frame < Frames; frame++)
            copies.TryDraw(target.Canvas, image, rect, rect, matrix, SKRectI.Create(10, 10, 90, 70), paint, frame);
        Assert.True(copies.Bytes > 0);

        // Only calls to TryDraw tell the copies that time passes. This other picture moves by a
        // fraction each frame, so it earns no copy itself and the bytes can fall to zero.
        using var other = Noise();
        for (var later = frame; later < frame + Frames; later++)
            copies.TryDraw(target.Canvas, other, rect, rect, SKMatrix.CreateTranslation(later * 0.37f, 0), SKRectI.Create(0, 0, 9, 9), paint, later);

        Assert.Equal(0, copies.Bytes);
    }

    [Fact]
    public void DrawsThatComeTogetherAreCopiedAFewAFrameUntilAllAre()
    {
        // Eight pictures of 360 kB each, drawn from the same frame on, as the ground and houses under a window that closes are.
        const int side = 300;
        var images = Enumerable.Range(0, 8).Select(_ => Noise()).ToArray();
        using var copies = new ShownCopies();
        using var target = Target();
        using var paint = new SKPaint();
        // 300 by 300 pixels of 4 bytes make 360,000 bytes. Two such copies fit under the limit of
        // 1,048,576 a frame checked below and three do not, so the eight need at least four
        // frames.
        var (rect, pixels) = (SKRect.Create(0, 0, side, side), SKRectI.Create(0, 0, side, side));
        var matrix = SKMatrix.CreateScaleTranslation(side / 90f, side / 70f, 0.25f, 0);
        var grown = new List<long>();
        var laid = 0;
        for (var frame = 0; frame < 2 * Frames; frame++)
        {
            var before = copies.Bytes;
            // Count asks for each picture once a frame, and after the loop holds the answer of the
            // last frame, when all must be laid from copies.
            laid = images.Count(image => copies.TryDraw(target.Canvas, image, SKRect.Create(90, 70), rect, matrix, pixels, paint, frame));
            grown.Add(copies.Bytes - before);
        }

        Assert.Equal(images.Length, laid);
        Assert.All(grown, bytes => Assert.InRange(bytes, 0, 1L << 20));
        foreach (var image in images)
            image.Dispose();
    }

    // The draw cut into the whole pixels of the target that it reaches, in four pieces as parts of a frame would cut it.
    private static SKRectI[] Pieces(SKRect place)
    {
        // Rounds outwards to whole pixels and cuts to the target: a draw from 11 to 90.6 across
        // and 7 to 66.64 down reaches 11 to 91 and 7 to 67, and is split at 51 and 37. The pieces
        // share edges but no pixel, as a half clear pixel drawn twice would come out too strong.
        var reach = SKRectI.Intersect(SKRectI.Ceiling(place, outwards: true), SKRectI.Create(Width, Height));
        var (middleX, middleY) = ((reach.Left + reach.Right) / 2, (reach.Top + reach.Bottom) / 2);
        return
        [
            new SKRectI(reach.Left, reach.Top, middleX, middleY), new SKRectI(middleX, reach.Top, reach.Right, middleY),
            new SKRectI(reach.Left, middleY, middleX, reach.Bottom), new SKRectI(middleX, middleY, reach.Right, reach.Bottom),
        ];
    }

    /// <summary>
    /// Draws one piece as a caller must when TryDraw returns false. The clip is given in target
    /// pixels, so the matrix is reset before it and set again after. Restore then takes the clip
    /// away, which would otherwise cut off the next piece.
    /// </summary>
    private static void DrawPiece(SKCanvas canvas, SKImage image, SKRect source, SKRect rect, SKMatrix matrix, SKRectI piece, SKPaint paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(piece);
        canvas.SetMatrix(matrix);
        canvas.DrawImage(image, source, rect, Linear, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Returns the largest difference in any one channel of any pixel, so a single wrong pixel is
    /// enough to fail and cannot be hidden by an average.
    /// </summary>
    private static int MostApart(SKSurface one, SKSurface other)
    {
        using var a = one.Snapshot();
        using var b = other.Snapshot();
        using var pixelsA = SKBitmap.FromImage(a);
        using var pixelsB = SKBitmap.FromImage(b);
        var most = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (p, q) = (pixelsA.GetPixel(x, y), pixelsB.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                    Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))));
            }
        }

        return most;
    }
}
