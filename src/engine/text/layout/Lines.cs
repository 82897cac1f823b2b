namespace Brambleshire.Engine.Text.Layout;

/// <summary>The letters from <c>Start</c> up to <c>End</c>, their width without trailing spaces, and the scale of the largest.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Scale);

/// <summary>A text broken into lines of at most a given width. Measures are in ems.</summary>
internal sealed class Lines
{
    private const float Tolerance = 0.001f;

    private readonly List<Line> _lines = [];

    public int Count => _lines.Count;

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public Line this[int index] => _lines[index];

    /// <summary>The height of the first lines: an em for the first, and a line's pitch for each of the others.</summary>
    public float Height(float lineHeight, int count = int.MaxValue)
    {
        var height = 0f;
        for (var i = 0; i < Math.Min(count, _lines.Count); i++)
            height += _lines[i].Scale * (i == 0 ? 1 : lineHeight);
        return height;
    }

    public void Break(ReadOnlySpan<Letter> letters, float width)
    {
        _lines.Clear();
        Width = 0;
        SplitsWord = false;
        var start = 0;
        do
        {
            var end = EndOfLine(letters, start, width + Tolerance);
            Add(letters, start, end);
            start = end;
        }
        while (start < letters.Length);
    }

    private int EndOfLine(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var used = 0f;
        var lastBreak = start;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
                return i + 1;

            used += letters[i].Advance;
            if (used > width && i > start && !letters[i].IsSpace && letters[i].Advance > 0)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (letters[i].IsSpace || (letters[i].Character == '-' && i > start && char.IsLetter(letters[i - 1].Character)))
                lastBreak = i + 1;
        }

        return letters.Length;
    }

    private void Add(ReadOnlySpan<Letter> letters, int start, int end)
    {
        float used = 0, width = 0, scale = 0;
        foreach (ref readonly var letter in letters[start..end])
        {
            used += letter.Advance;
            scale = MathF.Max(scale, letter.Scale);
            if (!letter.IsSpace)
                width = used;
        }

        _lines.Add(new Line(start, end, width, scale > 0 ? scale : 1));
        Width = MathF.Max(Width, width);
    }
}
