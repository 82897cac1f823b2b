namespace Brambleshire.Engine.Content;

/// <summary>A tree of nodes as content describes it. Nothing in it exists until it is instantiated.</summary>
public sealed class Template : Asset
{
    private readonly Entry _source;

    internal Template(Entry source) => _source = source;

    internal NodePlan Plan => TemplatePlans.Of(_source, AssetName);

    /// <summary>
    /// Builds the nodes below <paramref name="parent"/>. With <paramref name="active"/> false the root is left switched off.
    /// </summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var root = TemplateBuilder.Build(Plan, parent);
        root.SetActive(active && NodeLayout.IsActive(Plan));
        return root;
    }

    /// <summary>Switches on a root built switched off, as far as the template has it on.</summary>
    internal void SwitchOn(Node root) => root.SetActive(NodeLayout.IsActive(Plan));

    /// <summary>Builds the nodes and gives the root's component.</summary>
    public T Instantiate<T>(Node? parent = null, bool active = true) where T : class => Instantiate(parent, active).Require<T>();

    /// <summary>A template written in place of a path.</summary>
    internal static Template Inline(Entry source)
    {
        var template = new Template(source);
        ContentCheck.Ask(source.Place, () =>
        {
            template.Instantiate(active: false).Destroy();
            return [];
        });
        return template;
    }

    /// <summary>A piece, which takes parameters, only makes sense where it is used, and is checked there.</summary>
    internal void BuildForCheck(Node bench)
    {
        if (!TemplateExpander.IsPiece(_source))
            Instantiate(bench);
    }
}
