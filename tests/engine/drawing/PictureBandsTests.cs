/*
 * Checks that PictureBands.Play gives what drawing the same picture in one go gives. A picture is
 * recorded once, then played onto two surfaces cleared to the same colour, whole on one and in
 * bands on the other, and their bytes are compared. A fade alone must match exactly; shapes may
 * differ slightly in a few places.
 */
using Brambleshire.Engine.Drawing;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class PictureBandsTests
{
    // Tall enough for several bands, over a backdrop: a fade, which lands on the same pixels; and shapes whose edges cross the borders
    // between the bands, which the rasteriser smooths a few levels otherwise where a clip cuts them.
    [Theory]
    [InlineData(1280, 720, 0, false)]
    [InlineData(300, 400, 0, true)]
    [InlineData(300, 400, 30, true)]
    [InlineData(1280, 720, 61, true)]
    [InlineData(90, 70, 12, true)]
    public void APicturePlayedInBandsLandsOnThePixelsOfOneDrawnWhole(int width, int height, float angle, bool shapes)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        using (var fade = new SKPaint())
        {
            fade.Shader = SKShader.CreateRadialGradient(new SKPoint(width * 0.4f, height * 0.6f), height * 0.7f,
                [new SKColor(0xFF, 0xFB, 0xD6), new SKColor(0xFF, 0xC2, 0x33, 0)], SKShaderTileMode.Clamp);
            canvas.DrawPaint(fade);
        }

        using var shape = new SKPaint { Color = new SKColor(0x5A, 0x2D, 0x82, 0xC0), IsAntialias = true };
        // The turn comes after the fade is painted, so it slants only the shapes and makes their
        // edges cross the band borders at an angle.
        canvas.RotateDegrees(angle, width / 2f, height / 2f);
        if (shapes)
        {
            canvas.DrawRect(width * 0.2f, height * 0.1f, width * 0.5f, height * 0.77f, shape);
            canvas.DrawCircle(width * 0.7f, height * 0.5f, height * 0.21f, shape);
        }

        using var picture = recorder.EndRecording();
        using var whole = Surface(width, height);
        whole.Canvas.DrawPicture(picture);
        using var banded = Surface(width, height);
        PictureBands.Play(banded, picture);

        var (one, other) = (PixelsOf(whole), PixelsOf(banded));
        var apart = Enumerable.Range(0, one.Length).Select(i => Math.Abs(one[i] - other[i])).Where(difference => difference > 0).ToList();
        // DefaultIfEmpty gives 0 when no byte differs, where Max on an empty list would throw.
        Assert.InRange(apart.DefaultIfEmpty().Max(), 0, shapes ? 10 : 0);
        // At most one byte in 200 may differ: 2,400 of the 480,000 in a picture of 300 by 400.
        // This catches a small error spread widely, which the limit on its size would let by.
        Assert.InRange(apart.Count, 0, one.Length / 200);
    }

    private static SKSurface Surface(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(0x20, 0x30, 0x40));
        return surface;
    }

    private static byte[] PixelsOf(SKSurface surface)
    {
        using var image = surface.Snapshot();
        return new Pixels(image).Rgba;
    }
}
