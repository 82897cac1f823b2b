using Brambleshire.Engine.Text;
using Brambleshire.Engine.Text.Layout;
using Brambleshire.Engine.Ui.Layouts;

namespace Brambleshire.Engine.Ui;

// Where a label's letters go. It is worked out when first asked for, whether or not anything is drawn.
public partial class Label : ILayoutElement
{
    private const float SmallestShare = 0.5f;

    private readonly TextLayout _layout = new();
    private bool _isShaped;
    private TextBox? _fitted;
    private (TextBox Box, float Share)? _alone;

    /// <summary>The font size, if not the style's.</summary>
    [Authored]
    public float? Size { get; set => Reshape(ref field, value); }

    /// <summary>How far the text may shrink; half its size unless given.</summary>
    [Authored]
    public float? MinSize { get; set; }

    [Authored]
    public Alignment Align { get; set; } = Alignment.Centre;

    [Authored]
    public TextFit Fit { get; set; }

    [Authored]
    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    /// <summary>Whether tags are read. Turn it off for what players have typed.</summary>
    [Authored]
    public bool Rich { get; set => Reshape(ref field, value); } = true;

    /// <summary>Whether the text is too big for the rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The share of its size to which the text would shrink by itself, were it in no <see cref="ShrinkTogether"/> group.</summary>
    public float ShareAlone
    {
        get
        {
            var box = BoxAt(FullSize);
            if (_needsTranslation || _alone?.Box != box)
            {
                Whole.Fit(box);
                (_alone, _fitted) = ((box, _layout.FontSize / FullSize), null);
            }

            return _alone.Value.Share;
        }
    }

    /// <summary>Set by a group that shrinks together: the share of its size that the text takes at most.</summary>
    public float SharedShare
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, _fitted) = (value, null);
            Layouts.Layout.MarkDirty(Node);
        }
    } = 1;

    /// <summary>The rectangle that the text takes up, in the node's coordinates.</summary>
    public Rect TextRect => Layout.Bounds;

    /// <summary>The number of letters, without tags.</summary>
    public int LetterCount => Whole.Text.Letters.Length;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText =>
        string.Concat(Whole.Text.Letters.ToArray().Where(letter => letter.Sprite is null).Select(letter => letter.Character));

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float PreferredWidth => MathF.Ceiling(Measure(float.PositiveInfinity).X);

    float ILayoutElement.PreferredHeight => PreferredHeight(Node.Size.X);

    private float FullSize => MathF.Max(Size ?? _style.Size, 0.01f);

    private TextLayout Whole => Shaped(again: _layout.IsTruncated);

    private TextLayout Layout
    {
        get
        {
            var box = BoxAt(FullSize * SharedShare);
            if (_needsTranslation || _fitted != box)
            {
                Whole.Fit(box);
                _fitted = box;
            }

            return _layout;
        }
    }

    private TextBox BoxAt(float size) =>
        new(Node.Rect, size, MathF.Min(MinSize ?? FullSize * SmallestShare, size), _style.Spacing, _style.LineHeight, Wrap, Fit, Align);

    /// <summary>The height of the text at its full size when wrapped to a width.</summary>
    public float PreferredHeight(float width) => MathF.Ceiling(Measure(Wrap && width > 0 ? width : float.PositiveInfinity).Y);

    /// <summary>The middle of a caret that stands before a letter, in the node's coordinates.</summary>
    public Vector2 CaretPosition(int index) => Layout.Pen(index) + new Vector2(0, (TextLayout.Ascent - 0.5f) * FittedSize);

    /// <summary>The caret place nearest to a point in the node's coordinates.</summary>
    public int CaretIndexAt(Vector2 point)
    {
        // The line counts for far more than the place along it.
        var weights = new Vector2(1, 1000);
        return Enumerable.Range(0, Layout.Text.Letters.Length + 1)
            .MinBy(index => Vector2.Dot(Vector2.Abs(CaretPosition(index) - point), weights));
    }

    private Vector2 Measure(float width) => Whole.Measure(width, FullSize, _style.LineHeight);

    private TextLayout Shaped(bool again)
    {
        var characters = Characters;
        if (again || !_isShaped)
        {
            _layout.SetText(characters, Rich, FullSize, _style.Spacing);
            (_isShaped, _fitted, _alone) = (true, null, null);
        }

        return _layout;
    }

    private void Reshape<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        Reshape();
    }

    private void Reshape()
    {
        (_isShaped, _fitted, _alone) = (false, null, null);
        Layouts.Layout.MarkDirty(Node);
    }
}
