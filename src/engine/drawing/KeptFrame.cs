using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// A picture of the whole window as last drawn. Each frame is traced first; one that would look the same is not drawn at all, and
/// one that differs in a few places is drawn again only there, into the picture, which is then copied to the window whole.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    // Past this share of the window redrawn, drawing straight to the window costs less than drawing the picture and copying it.
    private const float Straight = 0.6f;

    private readonly FrameDamage _damage = new();
    private readonly SKSurface _surface;
    private readonly Painter _painter;
    private readonly SKSizeI _size;

    // Frames drawn straight to the window have passed the picture by.
    private bool _isBehind = true;

    public KeptFrame(GRContext? context, SKSizeI size, UploadBudget? uploads)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface = (context is null ? null : SKSurface.Create(context, budgeted: true, format)) ?? SKSurface.Create(format);
        (_painter, _size) = (new Painter(_surface.Canvas, context) { Uploads = uploads }, size);
    }

    /// <summary>Where the frame last traced differs from the one drawn before it.</summary>
    internal IReadOnlyList<SKRectI> Changes => _damage.Rectangles;

    /// <summary>Traces the frame with the window's painter; false if it would look like the frame last drawn.</summary>
    public bool Changed(Painter window)
    {
        using (window.Save())
        {
            window.BeginTrace(_damage.Next);
            ScenePainter.PaintScene(window);
        }

        window.EndTrace();
        _damage.Compare(_size);
        if (_damage.Rectangles.Count > 0)
            return true;

        _damage.Drawn();
        return false;
    }

    /// <summary>Draws what <see cref="Changed"/> found changed, and leaves the whole frame in the window.</summary>
    public void Draw(Painter window)
    {
        if (_damage.Share > Straight)
        {
            ScenePainter.PaintScene(window);
            _isBehind = true;
        }
        else
        {
            if (_isBehind)
                Paint(SKRectI.Create(_size));
            else
                for (var i = 0; i < _damage.Rectangles.Count; i++)
                    Paint(_damage.Rectangles[i]);

            window.DrawWhole(_surface);
            _isBehind = false;
        }

        _damage.Drawn();
    }

    /// <summary>Draws the next frame whole, as when what the window showed was lost.</summary>
    public void Forget() => _damage.Forget();

    public void Dispose() => _surface.Dispose();

    private void Paint(SKRectI part)
    {
        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.ClipRect(part);
        _painter.Redrawn = part;
        ScenePainter.PaintScene(_painter);
        canvas.Restore();
    }
}
