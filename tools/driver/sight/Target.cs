using System.Numerics;
using Brambleshire.Engine.Scenes;
using Brambleshire.Tools.Driver.Scripts;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>What a script points at: a text in quotes, a node's name, or names from outer to inner such as Shop/Close.</summary>
public sealed class Target(Word word)
{
    private readonly string[] _names = word.Text.Split('/');

    public static Target Named(string path) => new(new Word(path, IsQuoted: false));

    /// <summary>The active nodes that it names, in tree order; for a text, those that say exactly that come first.</summary>
    public IEnumerable<Node> Matches() => word.IsQuoted
        ? Scenery.Labels()
            .Where(label => Scenery.Says(label, word.Text))
            .OrderBy(label => Scenery.TextOf(label) != word.Text)
            .Select(label => label.Node)
        : Scenery.ActiveNodes().Where(IsNamed);

    public (Node Node, Vector2 Point)? FindReachable()
    {
        foreach (var node in Matches())
        {
            if (Reach.PointOn(node) is { } point)
                return (node, point);
        }

        return null;
    }

    public string WhyUnreachable()
    {
        if (Matches().LastOrDefault(Scenery.IsVisible) is { } covered)
        {
            var hit = Reach.NodeAt(Scenery.VisibleRect(covered).Centre);
            return $"{covered} cannot be tapped: a tap there goes to {hit?.Path ?? "nothing"}.";
        }

        if (Matches().FirstOrDefault() is { } hidden)
            return $"{hidden} is hidden or off the screen.";

        return $"There is no {word}. These can be tapped: {string.Join(", ", Reach.Controls().Select(each => each.Node.Name).Distinct())}";
    }

    private bool IsNamed(Node node)
    {
        if (node.Name != _names[^1])
            return false;

        var outer = _names.Length - 2;
        for (var above = node.Parent; above is not null && outer >= 0; above = above.Parent)
        {
            if (above.Name == _names[outer])
                outer--;
        }

        return outer < 0;
    }
}
