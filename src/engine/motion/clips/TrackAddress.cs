/*
 * Parse splits a clip's field name into an address, Below prefixes it when its clip is included
 * elsewhere, and Find drops the '?' marks to look up the node.
 */
namespace Brambleshire.Engine.Motion;

/// <summary>What a track moves: <c>property</c>, <c>Node.property</c> or <c>Node:Class.property</c>. <c>Node?</c> may be absent.</summary>
internal readonly record struct TrackAddress(string Path, string? Class, string Property)
{
    public bool IsOptional => Path.Contains('?');

    public static TrackAddress Parse(string text)
    {
        // Without a dot, "x" gives an empty path, no class and the property "x".
        var dot = text.LastIndexOf('.');
        var owner = text[..Math.Max(0, dot)].Split(':', 2);
        return new TrackAddress(owner[0], owner.ElementAtOrDefault(1), text[(dot + 1)..]);
    }

    public static string Join(string outer, string inner) => outer == "" || inner == "" ? outer + inner : $"{outer}/{inner}";

    public static Node? Find(Node root, string path) => root.Find(path.Replace("?", ""));

    public TrackAddress Below(string outer) => this with { Path = Join(outer, Path) };
}
