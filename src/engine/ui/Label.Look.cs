using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Text;

namespace Brambleshire.Engine.Ui;

// How a label looks.
public partial class Label
{
    private TextStyle _style = TextStyle.Plain;
    private Colour? _colour;
    private float _lastScale;
    private float _glyphScale;
    private long _scaledInFrame = -1;

    /// <summary>The name of a text style. Changing it on a label that has been shown also takes the new style's colour.</summary>
    [Authored, TextStyleName]
    public string Style
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _style = TextStyle.Find(value) ?? TextStyle.Plain;
            if (IsCreated)
                _colour = _style.Colour.WithAlpha(Alpha);
            Reshape();
        }
    } = "";

    /// <summary>The colour of the letters; the style's unless given. Its alpha fades the outline too.</summary>
    public override Colour Colour
    {
        get => _colour ?? _style.Colour;
        set => _colour = value;
    }

    /// <summary>The outline's width as a fraction of the font size, if not the style's.</summary>
    [Authored]
    public float? Outline { get; set; }

    [Authored]
    public Colour? OutlineColour { get; set; }

    /// <summary>The radius of a circle along whose top the text bends; negative for a smile, 0 for straight.</summary>
    [Authored]
    public float Arc { get; set; }

    /// <summary>How many letters show, for revealing a text letter by letter.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    public override Rect? Bounds => _length == 0 ? default(Rect) : TextRect.Inflated(FittedSize * (Arc == 0 ? 0.5f : 3));

    protected internal override void Paint(Painter painter)
    {
        var text = new TextPainter(painter, Layout, VisibleLetters, GlyphScale(painter), Arc);
        var (outline, outlineColour) = (Outline ?? _style.Outline, OutlineColour ?? _style.OutlineColour);

        // The coats overlap, so the lower ones fade sooner, or they would show through the letters.
        var fade = Colour.White.WithAlpha(Alpha * Alpha * painter.Tint.A);
        if (_style.Shadow != Vector2.Zero)
            text.Coat((_style.ShadowColour ?? outlineColour) * fade, MathF.Max(outline, _style.Weight), _style.Shadow);
        if (outline > 0)
            text.Coat(outlineColour * fade, outline);
        text.Coat(Colour, _style.Weight, takesTagColours: true);
        text.Finish(Alpha);
    }

    // While the scale is changing, the glyphs at hand are stretched; they are made anew once it rests. A label painted twice in a
    // frame, as one in a cached layer may be, takes the scale it took the first time.
    private float GlyphScale(Painter painter)
    {
        if (_scaledInFrame == RasterCache.Frame)
            return _glyphScale;

        _scaledInFrame = RasterCache.Frame;
        var scale = painter.PixelsPerUnit;
        if (scale == _lastScale || painter.Context is null)
            _glyphScale = scale;
        else if (_glyphScale == 0 || scale > 1.5f * _glyphScale)
            _glyphScale = MathF.Max(scale, painter.RestingScale);
        _lastScale = scale;
        return _glyphScale;
    }
}
