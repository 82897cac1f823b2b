using Brambleshire.Engine.Ui.Layouts;

namespace Brambleshire.Engine.Text.Layout;

/// <summary>What decides where a text's letters go, apart from the text itself.</summary>
internal readonly record struct TextBox(
    Rect Rect, float Size, float MinSize, float Spacing, float LineHeight, bool Wrap, TextFit Fit, Alignment Align);

/// <summary>A shaped text fitted into a box: its size, its lines and the place of every letter.</summary>
internal sealed class TextLayout
{
    /// <summary>Where the baseline lies under the top of a line, in ems, so that capitals and digits look centred.</summary>
    public const float Ascent = 0.88f;

    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.5f;

    private static readonly Lines Trial = new();

    private readonly Lines _lines = new();
    private readonly List<Vector2> _pens = [];

    public ShapedText Text { get; } = new();

    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Whether letters were dropped for an ellipsis, so that the text must be set again before it is next used.</summary>
    public bool IsTruncated { get; private set; }

    /// <summary>The rectangle that the lines take up.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Where a letter starts on its baseline; one past the last letter gives the end of the text.</summary>
    public Vector2 Pen(int letter) => _pens[Math.Clamp(letter, 0, _pens.Count - 1)];

    public void SetText(ReadOnlySpan<char> text, bool rich, float size, float spacing)
    {
        Text.Set(text, rich, size, spacing);
        IsTruncated = false;
    }

    /// <summary>The room that the text needs at its full size when its lines may be this wide.</summary>
    public Vector2 Measure(float width, float size, float lineHeight)
    {
        Trial.Break(Text.Letters, width / size);
        return new Vector2(Trial.Width, Trial.Height(lineHeight) + lineHeight - 1) * size;
    }

    public void Fit(in TextBox box)
    {
        // A side of no length sets no limit, as for a label that was only given a position.
        var room = new Vector2(Limit(box.Rect.Width), Limit(box.Rect.Height));
        var smallest = box.Fit == TextFit.None ? box.Size : MathF.Min(box.MinSize, box.Size);
        FontSize = box.Size;
        while ((!Break(box, room) || _lines.SplitsWord) && FontSize > smallest)
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);

        if (box.Fit == TextFit.Ellipsis)
            Truncate(box, room);
        Overflows = box.Fit != TextFit.None && Text.Letters.Length > 0 && !Break(box, room);
        Place(box);
    }

    private static float Limit(float length) => length > 0 ? length + Slack : float.PositiveInfinity;

    private bool Break(in TextBox box, Vector2 room)
    {
        _lines.Break(Text.Letters, box.Wrap ? room.X / FontSize : float.PositiveInfinity);
        return _lines.Width * FontSize <= room.X + Slack && _lines.Height(box.LineHeight) * FontSize <= room.Y;
    }

    private void Truncate(in TextBox box, Vector2 room)
    {
        for (var count = Text.Letters.Length - 1; count >= 0 && !Break(box, room); count = Text.Letters.Length - 2)
        {
            Text.Truncate(count, box.Spacing);
            IsTruncated = true;
        }
    }

    private void Place(in TextBox box)
    {
        var (across, down) = ((int)box.Align % 3 / 2f, (int)box.Align / 3 / 2f);
        var size = new Vector2(_lines.Width, _lines.Height(box.LineHeight)) * FontSize;
        var top = box.Rect.Top - (box.Rect.Height - size.Y) * down;
        Bounds = new Rect(box.Rect.Left + (box.Rect.Width - size.X) * across, top - size.Y, size.X, size.Y);

        _pens.Clear();
        var pen = Vector2.Zero;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            pen.X = box.Rect.Left + (box.Rect.Width - (line.Width - box.Spacing) * FontSize) * across;
            pen.Y = top - (_lines.Height(box.LineHeight, i + 1) - (1 - Ascent) * line.Scale) * FontSize;
            foreach (ref readonly var letter in Text.Letters[line.Start..line.End])
            {
                _pens.Add(pen);
                pen.X += letter.Advance * FontSize;
            }
        }

        _pens.Add(pen);
    }
}
