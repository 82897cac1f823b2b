using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// The graphics driver compiles a shader the first time each way of drawing is used, which takes several frames' time. This uses the
/// common ways unseen, one a frame once the game has started, so that the first window to need one does not stutter.
/// </summary>
internal sealed class WarmUp
{
    private const int Side = 32;

    private static readonly Rect Area = new(0, 0, 2 * Side, 2 * Side);

    /// <summary>The window's pixels that a step draws over.</summary>
    public static SKRectI Pixels => SKRectI.Create(2 * Side, 2 * Side);

    private readonly Queue<Action<Painter>> _steps = [];

    public WarmUp()
    {
        using var blank = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var sprite = new Sprite(blank.Snapshot());
        var ways =
            from blend in new[] { Blend.Normal, Blend.Additive }
            from colour in new[] { Colour.White, Colour.White.WithAlpha(0.5f), Colour.Black.WithAlpha(0.5f) }
            from size in new[] { Side * 0.9f, Side * 0.3f }
            from angle in new[] { 0f, 30f }
            select (blend, colour, size, angle);
        foreach (var way in ways)
        {
            _steps.Enqueue(painter =>
            {
                painter.Blend = way.blend;
                painter.DrawSprite(sprite, Area.Centre, new Vector2(way.size), way.angle, way.colour);
            });
        }

        _steps.Enqueue(painter => painter.FillRect(Area.Inflated(-1), Colour.Black.WithAlpha(0.5f)));
        _steps.Enqueue(painter =>
        {
            painter.Clip(Area, Side);
            painter.DrawSprite(sprite, Area, Colour.White);
        });
    }

    /// <summary>Draws the next way, if any is left. The caller flushes it, and then paints the frame over it.</summary>
    public bool Step(Painter painter)
    {
        if (!_steps.TryDequeue(out var step))
            return false;

        using var saved = painter.Save();
        painter.BeginView(SKRect.Create(Area.Width, Area.Height), Area, restingScale: 0);
        step(painter);
        return true;
    }
}
