using Brambleshire.Outside.Sheets;

namespace Brambleshire.Outside.GamesService;

/// <summary>One of the games service's own screens: a list of names, each with a figure.</summary>
public sealed class ListSheet : StandInSheet
{
    [Authored] private Label _title = null!;
    [Authored] private Node _content = null!;
    [Authored] private Node _empty = null!;
    [Authored] private Template _line = null!;

    public void Present(string titleKey, IReadOnlyList<Line> lines)
    {
        _title.Key = titleKey;
        _empty.SetActive(lines.Count == 0);
        foreach (var line in lines)
            _line.Instantiate<ListSheetLine>(_content).Present(line);
    }

    /// <summary>What one line says, and whether it stands out.</summary>
    public sealed record Line(string Name, string Figure, bool IsMarked);
}

/// <summary>Shows one line of a <see cref="ListSheet"/>.</summary>
public sealed class ListSheetLine : Component
{
    [Authored] private Label _name = null!;
    [Authored] private Label _figure = null!;
    [Authored] private Node _mark = null!;

    public void Present(ListSheet.Line line)
    {
        _name.Text = line.Name;
        _figure.Text = line.Figure;
        _mark.SetActive(line.IsMarked);
    }
}
