using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// A picture of the whole window as last drawn. Each frame is traced first; one that would look the same is not drawn at all, and
/// one that differs in a few places is drawn again only there, into the picture, which is then copied to the window whole. Where
/// the window itself keeps its frame, it is the picture, and only the parts drawn again are shown.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    // Past this share of the window redrawn, drawing straight to the window costs less than drawing the picture and copying it.
    private const float Straight = 0.6f;

    // Below this share of the window redrawn, one core draws the parts sooner than the bands could share them out.
    private const float Banded = 0.25f;

    private readonly FrameDamage _damage = new();
    private readonly List<(int X, int Y, int Width, int Height)> _shown = [];
    // Null where the window keeps its frame.
    private readonly SKSurface? _surface;
    private readonly Painter _painter;
    // Where the processor draws into the window's own pixels: the bands that draw a whole frame on several cores.
    private readonly FrameBands? _bands;
    private readonly SKSizeI _size;
    private readonly SKRectI[] _whole;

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
        (_painter, _size, _whole) = (new Painter(_surface.Canvas, context) { Uploads = uploads }, size, [SKRectI.Create(size)]);
    }

    private KeptFrame(Painter painter, SKSizeI size, FrameBands? bands) =>
        (_painter, _size, _whole, _bands) = (painter, size, [SKRectI.Create(size)], bands);

    /// <summary>Where the frame last traced differs from the one drawn before it.</summary>
    internal IReadOnlyList<SKRectI> Changes => _damage.Rectangles;

    /// <summary>The parts of the window that the last frame drawn changed, in pixels from its top left.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Shown => _shown;

    /// <summary>
    /// The frame kept by a window that keeps what it shows, drawn into with the window's own painter; and where that window's pixels
    /// are in memory, drawn whole with the <paramref name="bands"/>.
    /// </summary>
    public static KeptFrame InWindow(Painter painter, SKSizeI size, FrameBands? bands = null) => new(painter, size, bands);

    /// <summary>Has this part drawn again with the rest of the frame, as something else drew over it.</summary>
    public void Spoil(SKRectI part) => _damage.Add(part, _size);

    /// <summary>Traces the frame with the window's painter; false if it would look like the frame last drawn.</summary>
    public bool Changed(Painter window)
    {
        ScenePainter.ReuseWorldOrder();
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
        ScenePainter.EndReusingWorldOrder();
        return false;
    }

    /// <summary>Leaves the frame that <see cref="Changed"/> traced undrawn: the next is compared with the last one drawn.</summary>
    public void Skip()
    {
        if (_isUntraced)
            _damage.Forget();
        ScenePainter.EndReusingWorldOrder();
    }

    /// <summary>Draws what <see cref="Changed"/> found changed, and leaves the whole frame in the window.</summary>
    public void Draw(Painter window)
    {
        _shown.Clear();
        if (_damage.Share > Straight)
        {
            if (_bands is null)
                ScenePainter.PaintScene(window);
            else
                _bands.Draw(window, 0, static (painter, _) => ScenePainter.PaintScene(painter), _damage.Share);
            _isBehind = _surface is not null;
            _shown.Add((0, 0, _size.Width, _size.Height));
        }
        else
        {
            var parts = _isBehind ? _whole : _damage.Rectangles;
            if (_bands is null || (!_isBehind && _damage.Share < Banded))
            {
                PaintParts(_painter, parts);
                _bands?.DrewWithout();
            }
            else
                _bands.Draw(_painter, parts, PaintParts, _isBehind ? 1 : _damage.Share);

            if (_surface is null)
            {
                for (var i = 0; i < parts.Count; i++)
                    _shown.Add((parts[i].Left, parts[i].Top, parts[i].Width, parts[i].Height));
            }
            else
            {
                window.DrawWhole(_surface);
                _shown.Add((0, 0, _size.Width, _size.Height));
            }

            _isBehind = false;
        }

        // A frame drawn without a trace leaves nothing to compare the next one with.
        if (_isUntraced)
            _damage.Forget();
        else
            _damage.Drawn();
        ScenePainter.EndReusingWorldOrder();
    }

    private static void PaintParts(Painter painter, IReadOnlyList<SKRectI> parts)
    {
        painter.BeginParts(parts);
        ScenePainter.PaintScene(painter);
        painter.EndParts();
    }

    /// <summary>Draws the next frame whole, as when what the window showed was lost.</summary>
    public void Forget() => _damage.Forget();

    public void Dispose()
    {
        _surface?.Dispose();
        _bands?.Dispose();
    }
}
