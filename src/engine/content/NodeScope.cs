namespace Brambleshire.Engine.Content;

/// <summary>Resolves the node names in one component's fields: nearest first, from its own node outwards to the template's root.</summary>
internal sealed class NodeScope(Node own, Node root)
{
    public object Resolve(Entry name, Type type) =>
        Find(name.Text, type)
            ?? throw name.Fault(type == typeof(Node) ? $"no node '{name.Text}'" : $"no node '{name.Text}' with a {type.Name}");

    /// <summary>
    /// The node at <paramref name="path"/>, or its component of that type. A node that lacks the component is passed over.
    /// </summary>
    public object? Find(string path, Type type)
    {
        foreach (var start in Outwards())
        {
            if ((Take(start.Find(path), type) ?? (start.Name == path ? Take(start, type) : null)) is { } found)
                return found;
        }

        return path.Contains('/')
            ? null
            : root.Subtree().Where(node => node.Name == path).Select(node => Take(node, type)).FirstOrDefault(NotNull);
    }

    /// <summary>
    /// For a reference that content left out: the node named like the member, or else another component of the same node.
    /// </summary>
    public object? Guess(AuthoredMember member, Component asker)
    {
        if (member.Type != typeof(Node) && !member.Type.IsInterface && !member.Type.IsAssignableTo(typeof(Component)))
            return null;

        var name = char.ToUpperInvariant(member.Key[0]) + member.Key[1..];
        return Take(own.Find(name), member.Type)
            ?? own.Components.FirstOrDefault(other => other != asker && member.Type.IsInstanceOfType(other))
            ?? Find(name, member.Type);
    }

    /// <summary>The nearest component whose class, or a base of it, has that name.</summary>
    public Component? FindClass(string className, string? nodePath)
    {
        var candidates = nodePath is null
            ? Outwards().Concat(Outwards().SelectMany(node => node.Subtree())).SelectMany(node => node.Components)
            : (Find(nodePath, typeof(Node)) as Node)?.Components;
        return candidates?.FirstOrDefault(component => IsA(component.GetType(), className));
    }

    private static bool NotNull(object? value) => value is not null;

    private static bool IsA(Type? type, string className) => type is not null && (type.Name == className || IsA(type.BaseType, className));

    private static object? Take(Node? node, Type type) => type == typeof(Node) ? node : node?.Get(type);

    private IEnumerable<Node> Outwards()
    {
        for (var node = own; node is not null; node = node == root ? null : node.Parent)
            yield return node;
    }
}
