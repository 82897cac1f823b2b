/*
 * Switches nodes between two layouts and two sets of component values as Screen.IsPortrait says.
 * An instance joins a static list when constructed and stays there until Forget; ApplyAll walks
 * that list. CopyFor makes a counterpart for a copied node, which joins the list as well.
 */
using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Content;

/// <summary>A node's <c>portrait</c> block, applied and taken back as the screen turns, whether or not the node is active.</summary>
internal sealed class OrientationVariants
{
    private static readonly LinkedList<OrientationVariants> All = new();

    private readonly LinkedListNode<OrientationVariants> _link;
    private readonly Node _node;
    private readonly NodeLayout _landscape;
    private readonly NodeLayout _portrait;
    private readonly List<Setting> _settings;

    public OrientationVariants(Node node, NodeLayout landscape, NodeLayout portrait, List<Setting> settings)
    {
        (_node, _landscape, _portrait, _settings) = (node, landscape, portrait, settings);
        _link = All.AddLast(this);
    }

    public static void ApplyAll()
    {
        // The array is a snapshot, so a setter that creates or forgets variants does not break the
        // walk. Guard logs what one node throws, and the rest still turn.
        foreach (var variants in All.ToArray())
            Log.Guard(variants.Apply);
    }

    public void ApplySettings()
    {
        foreach (var setting in _settings)
            setting.Member.Set(setting.Component, Screen.IsPortrait ? setting.Portrait : setting.Landscape);
    }

    /// <summary>
    /// A removed link has no List, so a second call does nothing.
    /// </summary>
    public void Forget() => _link.List?.Remove(_link);

    /// <summary>
    /// Component and values go through remap, so that references lead into the copy.
    /// </summary>
    public OrientationVariants CopyFor(Node copy, Func<object?, object?> remap) =>
        new(copy, _landscape, _portrait, _settings.ConvertAll(setting =>
            new Setting((Component)remap(setting.Component)!, setting.Member, remap(setting.Landscape), remap(setting.Portrait))));

    private void Apply()
    {
        var (now, before) = Screen.IsPortrait ? (_portrait, _landscape) : (_landscape, _portrait);
        ApplySettings();
        now.Apply(_node, before);
    }

    public readonly record struct Setting(Component Component, AuthoredMember Member, object? Landscape, object? Portrait);
}
