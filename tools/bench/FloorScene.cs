/*
 * Draws a fixed scene of 400 frames in a real window and prints floor_start_s, floor_ms and
 * floor_mb, which BenchCommand uses as divisors for its ratios. Measure runs it all: the window
 * comes first, since the OpenGL context is made from the functions it finds, and the Skia surface
 * then wraps the window's own framebuffer. What Draw puts on the canvas depends only on the frame
 * number, so each run does the same work.
 */
using System.Diagnostics;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Desktop.Options;
using Brambleshire.Desktop.Window;
using SkiaSharp;

namespace Brambleshire.Tools.Bench;

/// <summary>The yardstick: a full-window image, moving sprites and outlined numbers, drawn straight through Skia with no engine.</summary>
public sealed class FloorScene
{
    public const string CommandName = "bench-floor";

    /// <summary>
    /// These counts set how heavy the yardstick is. Changing one moves floor_ms, and with it the
    /// ratios that BenchCommand holds against fixed limits.
    /// </summary>
    private const int Sprites = 600;
    private const int SpriteSide = 60;
    private const int Numbers = 150;
    private const int Frames = 400;
    private const uint Rgba8 = 0x8058;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly WindowSize Size = WindowSize.Default;

    private readonly SKImage _backdrop = Picture(Size.Width, Size.Height, SKColors.SkyBlue, corner: 0);
    private readonly SKImage _sprite = Picture(SpriteSide, SpriteSide, SKColors.Goldenrod, corner: SpriteSide / 2);
    private readonly SKPaint _fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _outline = new() { Color = SKColors.SaddleBrown, IsAntialias = true, IsStroke = true, StrokeWidth = 5 };
    private readonly SKFont _font = new(SKTypeface.FromFamilyName("Comfortaa", SKFontStyle.Bold), 32);
    /// <summary>
    /// The labels run from 1 to 75 and then start again, so index 74 gives 75 and index 75 gives 1.
    /// They are made once, which keeps formatting out of the frame times.
    /// </summary>
    private readonly string[] _numbers = [.. Enumerable.Range(0, Numbers).Select(number => $"{number % 75 + 1}")];

    public static void Measure()
    {
        // Without vertical sync a frame's time is the work it took, not the wait for the display's
        // next refresh.
        using var window = new SystemWindow(Size, verticalSync: false);
        using var context = GRContext.CreateGl(GRGlInterface.Create(SystemWindow.FindFunction))
            ?? throw new StartException("The floor cannot be drawn with this OpenGL.");
        var (width, height) = window.PixelSize;
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(0, Rgba8));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // Draw works in the units of Size while the target counts pixels: a window twice as many
        // pixels wide gets a scale of 2, on both axes.
        surface.Canvas.Scale((float)width / Size.Width);

        var scene = new FloorScene();
        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Draw(surface.Canvas, frame);
            // Skia may hold back its drawing until it is flushed, so the flush and the present
            // both belong inside the measured time.
            context.Flush();
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (frame == 0)
                Measurements.Print("floor_start_s", Measurements.SecondsSinceStart);
        }

        Measurements.Print("floor_ms", Measurements.Median(times));
        Measurements.Print("floor_mb", Measurements.PeakMegabytes);
    }

    /// <summary>
    /// A gradient from white at the top to the colour at the bottom. A corner of 0 fills the
    /// rectangle, while the sprite's 30 on a side of 60 makes a circle.
    /// </summary>
    private static SKImage Picture(int width, int height, SKColor colour, float corner)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, height), [SKColors.White, colour], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.DrawRoundRect(0, 0, width, height, corner, corner, paint);
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas, int frame)
    {
        canvas.DrawImage(_backdrop, 0, 0, Smooth);
        for (var i = 0; i < Sprites; i++)
        {
            // The remainder keeps the whole sprite inside the window. Sprite 2 in frame 10 is at
            // 194 + 17 = 211 before any wrap.
            var x = (i * 97 + frame * 1.7f) % (Size.Width - SpriteSide);
            var y = (i * 61 + frame * 1.1f) % (Size.Height - SpriteSide);
            canvas.DrawImage(_sprite, x, y, Smooth);
        }

        for (var i = 0; i < Numbers; i++)
        {
            // Fifteen columns by ten rows: number 16 stands at (134, 128), and the last, 149, at
            // (1226, 672).
            var (x, y) = (50 + i % 15 * 84, 60 + i / 15 * 68);
            // The outline goes first, so that the fill covers the inner half of its stroke and
            // leaves the digits their full weight.
            canvas.DrawText(_numbers[i], x, y, SKTextAlign.Center, _font, _outline);
            canvas.DrawText(_numbers[i], x, y, SKTextAlign.Center, _font, _fill);
        }
    }
}
