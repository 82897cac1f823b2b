/*
 * Reads a text naming an object's member into a reference of the wanted class, looking for the
 * owner first among the nodes in scope and then among the assets.
 */
namespace Brambleshire.Engine.Content;

/// <summary>An object and the name of one of its members. In content: <c>[Node:]Class.Member</c>, or <c>path/of/asset.Member</c>.</summary>
public abstract class MemberReference
{
    /// <summary>A component or an asset.</summary>
    [Authored]
    public object? Target { get; set; }

    [Authored]
    public string PropertyName { get; set; } = "";

    internal static MemberReference Read(Entry entry, Type type, NodeScope scope)
    {
        // Splits at the last dot, so an asset path may hold dots itself. "Door:Lamp.Glow" gives
        // owner "Door:Lamp", then node "Door", class "Lamp" and member "Glow".
        var dot = entry.Text.LastIndexOf('.');
        // Catches both a missing dot (-1) and an empty owner (0).
        if (dot <= 0)
            throw entry.Fault($"'{entry.Text}' is not a member such as Class.Member or Node:Class.Member");

        var owner = entry.Text[..dot];
        object? target = owner.Split(':') is [var node, var className] ? scope.FindClass(className, node) : scope.FindClass(owner, null);
        var reference = (MemberReference)Kinds.Create(type);
        reference.Target = target ?? Assets.Find(owner, typeof(Asset)) ?? throw entry.Fault($"there is no '{owner}' here");
        reference.PropertyName = entry.Text[(dot + 1)..];
        ContentCheck.Meet(reference, entry.Place);
        return reference;
    }
}
