using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui.Layouts;

namespace Brambleshire.Engine.Ui;

/// <summary>
/// Makes the labels and shrinking rows of one name under its node shrink together, as far as the one with the least room needs,
/// so that a row of titles or of links reads as one size whatever the language.
/// </summary>
public sealed class ShrinkTogether : Component
{
    private readonly List<Label> _labels = [];
    private readonly List<ShrinkToFit> _rows = [];
    private int _listedAt = -1;

    /// <summary>The name of the nodes that shrink together, or their parent's name and theirs, as in "Plate/Text".</summary>
    [Authored]
    public string Named { get; set; } = "";

    // Each member fits itself during layout; the group's share reaches them for the next layout.
    protected internal override void LateUpdate()
    {
        if (_listedAt != Scene.Version)
            List();

        var share = 1f;
        foreach (var label in _labels)
            share = label.Node.IsActiveInTree ? MathF.Min(share, label.ShareAlone) : share;
        foreach (var row in _rows)
            share = row.Node.IsActiveInTree ? MathF.Min(share, row.ShareAlone) : share;

        foreach (var label in _labels)
            label.SharedShare = share;
        foreach (var row in _rows)
            row.SharedShare = share;
    }

    private void List()
    {
        _listedAt = Scene.Version;
        _labels.Clear();
        _rows.Clear();
        var (parent, name) = Named.LastIndexOf('/') is var cut and >= 0 ? (Named[..cut], Named[(cut + 1)..]) : (null, Named);
        foreach (var node in Node.Subtree())
        {
            if (node.Name != name || (parent is not null && node.Parent?.Name != parent))
                continue;
            if (node.Get<Label>() is { } label)
                _labels.Add(label);
            if (node.Get<ShrinkToFit>() is { } row)
                _rows.Add(row);
        }
    }
}
