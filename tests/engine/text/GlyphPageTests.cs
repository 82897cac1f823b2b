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
        using var outline = new SKPathBuilder();
        outline.AddRect(SKRect.Create(0, 0, 12, 12));
        using var square = outline.Detach();
        var bounds = SKRectI.Create(-2, -2, 16, 16);
        using var page = new GlyphPage(format);
        var first = page.Add(square, 1, 0, bounds)!.Value;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(GlyphPage.Side, GlyphPage.Side)).DrawImage(page.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        using var recording = recorder.EndRecording();
        var second = page.Add(square, 1, 0, bounds)!.Value;

        using var played = SKSurface.Create(new SKImageInfo(GlyphPage.Side, GlyphPage.Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        played.Canvas.DrawPicture(recording);
        Assert.Equal(255, AlphaAt(played, first));
        // Had adding the glyph copied the page away from the picture that the recording holds, this would be clear.
        Assert.Equal(255, AlphaAt(played, second));
    }

    private static byte AlphaAt(SKSurface surface, SKRectI place)
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Alpha8, SKAlphaType.Premul));
        Assert.True(surface.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, place.MidX, place.MidY));
        return pixel.GetPixelSpan()[0];
    }
}
