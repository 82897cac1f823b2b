namespace Brambleshire.Engine.Content;

/// <summary>A tree of nodes as content describes it. Nothing in it exists until it is instantiated.</summary>
public sealed class Template : Asset
{
    private readonly Entry _source;

    // Instances built ahead, switched off, each waiting below its parent for an instantiation there.
    private readonly List<(Node Instance, NodePlan Plan)> _built = [];

    internal Template(Entry source) => _source = source;

    internal NodePlan Plan => TemplatePlans.Of(_source, AssetName);

    /// <summary>
    /// Builds the nodes below <paramref name="parent"/>. With <paramref name="active"/> false the root is left switched off. An
    /// instance built ahead below the same parent is taken instead, and switched on as a new one would be.
    /// </summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var root = TakeBuilt(parent) ?? TemplateBuilder.Build(Plan, parent);
        root.SetActive(active && NodeLayout.IsActive(Plan));
        return root;
    }

    /// <summary>
    /// Builds an instance below <paramref name="parent"/> now, switched off, for the next <see cref="Instantiate(Node?, bool)"/>
    /// there to take: that then only has to switch it on, and nothing in it is created until then. For a window to make ahead,
    /// while it waits unseen, what it makes as it opens.
    /// </summary>
    public Node BuildAhead(Node parent)
    {
        var instance = TemplateBuilder.Build(Plan, parent);
        _built.Add((instance, Plan));
        return instance;
    }

    /// <summary>Destroys the instances built ahead that no instantiation took.</summary>
    public void DropBuilt()
    {
        // At once, lest a layout count them meanwhile.
        foreach (var (instance, _) in _built)
            instance.DestroyNow();
        _built.Clear();
    }

    /// <summary>Switches on a root built switched off, as far as the template has it on.</summary>
    internal void SwitchOn(Node root) => root.SetActive(NodeLayout.IsActive(Plan));

    /// <summary>Builds the nodes and gives the root's component.</summary>
    public T Instantiate<T>(Node? parent = null, bool active = true) where T : class => Instantiate(parent, active).Require<T>();

    private Node? TakeBuilt(Node? parent)
    {
        var found = _built.FindIndex(built => built.Instance.Parent == parent && !built.Instance.IsDestroyed);
        if (found < 0)
            return null;

        var (instance, plan) = _built[found];
        _built.RemoveAt(found);
        if (plan != Plan)
        {
            // Content laid over since wants a new instance.
            instance.Destroy();
            return null;
        }

        // After what was added below the parent since it was built, as a new instance would be.
        instance.BringToFront();
        return instance;
    }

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
