/*
 * Checks that glyph pages draw queued glyphs correctly, both under an existing picture recording
 * and in batches. Add reserves a place and returns its rectangle, and DrawPending then puts the
 * waiting outlines on the page. The tests read pixels back through Skia and compare alpha or whole
 * pages, so DrawPending has to run before reading.
 */
using Brambleshire.Engine.Text.Glyphs;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Text;

public sealed class GlyphPageTests
{
    [Theory]
    [InlineData(SKColorType.Alpha8)]
    [InlineData(SKColorType.Bgra8888)]
    public void ARecordingOfAPageDrawnBeforeAGlyphIsAddedPlaysThePagesOwnPixels(SKColorType format)
    {
        // The 12-unit square gets a margin of 2 on every side: the bounds run from -2 to 14.
        var bounds = SKRectI.Create(-2, -2, 16, 16);
        using var page = new GlyphPage(format);
        var first = page.Add(Square(12), 1, 0, bounds)!.Value;
        GlyphPage.DrawPending([page]);

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(GlyphPage.Side, GlyphPage.Side)).DrawImage(page.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        using var recording = recorder.EndRecording();
        // The recording is already closed here, so the second glyph can show in it only if the
        // recording still shares the page's pixels.
        var second = page.Add(Square(12), 1, 0, bounds)!.Value;
        GlyphPage.DrawPending([page]);

        using var played = SKSurface.Create(new SKImageInfo(GlyphPage.Side, GlyphPage.Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        played.Canvas.DrawPicture(recording);
        Assert.Equal(255, AlphaAt(played, first));
        // Had adding the glyph copied the page away from the picture that the recording holds, this would be clear.
        Assert.Equal(255, AlphaAt(played, second));
    }

    [Fact]
    public void GlyphsDrawnTogetherOnSeveralCoresLandAsThoseDrawnOneByOne()
    {
        using var oneByOne = new GlyphPage(SKColorType.Bgra8888);
        using var together = new GlyphPage(SKColorType.Bgra8888);
        for (var i = 0; i < 120; i++)
        {
            // Stroked circles of several sizes, whose smoothed edges reach to the margins of their places.
            var (side, stroke) = (6 + i % 17, i % 3);
            // For i = 20 the side is 9 and the stroke 2, so the bounds start at -4 and are 17
            // wide, ending at 13, which is 4 past the circle.
            var bounds = SKRectI.Create(-2 - stroke, -2 - stroke, side + 4 + 2 * stroke, side + 4 + 2 * stroke);
            oneByOne.Add(Circle(side), 1, stroke, bounds);
            GlyphPage.DrawPending([oneByOne]);
            together.Add(Circle(side), 1, stroke, bounds);
        }

        // All 120 outlines are still waiting here, whereas the other page drew one per call. Equal
        // bytes show that neighbours do not disturb each other's edges.
        GlyphPage.DrawPending([together]);
        Assert.Equal(PixelsOf(oneByOne), PixelsOf(together));
    }

    private static SKPath Square(float side)
    {
        using var outline = new SKPathBuilder();
        outline.AddRect(SKRect.Create(0, 0, side, side));
        return outline.Detach();
    }

    private static SKPath Circle(float side)
    {
        using var outline = new SKPathBuilder();
        outline.AddCircle(side / 2, side / 2, side / 2);
        return outline.Detach();
    }

    private static byte[] PixelsOf(GlyphPage page)
    {
        var image = page.Image;
        using var pixels = new SKBitmap(image.Info);
        Assert.True(image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes));
        return pixels.GetPixelSpan().ToArray();
    }

    private static byte AlphaAt(SKSurface surface, SKRectI place)
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Alpha8, SKAlphaType.Premul));
        // Reads one pixel at the middle of the place, well inside the square, where smoothing at
        // the edges cannot lower the alpha.
        Assert.True(surface.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, place.MidX, place.MidY));
        return pixel.GetPixelSpan()[0];
    }
}
