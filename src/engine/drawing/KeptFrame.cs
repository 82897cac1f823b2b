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

    // While nearly the whole window changes from frame to frame, as when the town pans, a trace costs more than it saves. After two
    // such frames in a row, only two frames in so many are traced: one to compare with, and the next to find whether it goes on.
    private const int TracedWhileAllChanges = 8;

    // Frames drawn straight to the window have passed the picture by.
    private bool _isBehind = true;
    private int _allChanged;
    private int _sinceAllChanged;
    private bool _isUntraced;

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
        _isUntraced = _allChanged >= 2 && ++_sinceAllChanged % TracedWhileAllChanges > 1;
        if (_isUntraced)
        {
            _damage.Forget();
            _damage.Compare(_size);
            return true;
        }

        using (window.Save())
        {
            window.BeginTrace(_damage.Next);
            ScenePainter.PaintScene(window);
        }

        window.EndTrace();
        var comparable = _damage.KnowsLast;
        _damage.Compare(_size);
        if (comparable)
            (_allChanged, _sinceAllChanged) = _damage.Share > Straight ? (_allChanged + 1, _sinceAllChanged) : (0, 0);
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

        // A frame drawn without a trace leaves nothing to compare the next one with.
        if (_isUntraced)
            _damage.Forget();
        else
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
