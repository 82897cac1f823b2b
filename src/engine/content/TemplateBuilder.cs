/*
 * Turns a NodePlan into live nodes in two passes. Grow creates every node with its layout and
 * components and records it beside its plan. Wire then goes through that record and fills the
 * component fields, resolving names through a scope that ends at the root. For a plan with a
 * portrait block it also sets up the node's OrientationVariants.
 */
using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Content;

/// <summary>
/// Makes the nodes of a plan: first all nodes and components in tree order, then their fields, so that names can point anywhere.
/// </summary>
internal static class TemplateBuilder
{
    /// <summary>The root is left switched off.</summary>
    public static Node Build(NodePlan plan, Node? parent)
    {
        List<(Node Node, NodePlan Plan)> built = [];
        var root = new Node(plan.Name, parent, active: false);
        try
        {
            Grow(root, plan, built);
            foreach (var (node, nodePlan) in built)
                Wire(node, nodePlan, new NodeScope(node, root));
            return root;
        }
        catch
        {
            // A half-built tree is taken down before the fault goes on to the caller.
            root.DestroyNow();
            throw;
        }
    }

    private static void Grow(Node node, NodePlan plan, List<(Node, NodePlan)> built)
    {
        built.Add((node, plan));
        NodeLayout.Read(Screen.IsPortrait ? plan.Fields.Concat(plan.Portrait) : plan.Fields).Apply(node);
        foreach (var field in plan.Fields.Where(field => field.NamesClass))
            node.Add((Component)Kinds.Create(Kinds.Require(ClassName(field), typeof(Component), field.Place)));
        foreach (var child in plan.Children)
            Grow(new Node(child.Name, node, NodeLayout.IsActive(child)), child, built);
    }

    private static void Wire(Node node, NodePlan plan, NodeScope scope)
    {
        var binder = new Binder(scope);
        var components = plan.Fields.FindAll(field => field.NamesClass);
        // Relies on Grow having added the components in the order of these same fields: component
        // i belongs to class field i.
        for (var i = 0; i < components.Count; i++)
            binder.Fill(node.Components[i], components[i].Value);
        if (plan.Portrait.Count == 0)
            return;

        List<OrientationVariants.Setting> settings = [];
        foreach (var variant in plan.Portrait.Where(field => field.NamesClass))
        {
            // Keys are compared whole, number included, so a portrait block for "Foo 2" reaches
            // the second Foo.
            var index = components.FindIndex(field => field.Key == variant.Key);
            var component = index >= 0
                ? node.Components[index]
                : throw new ContentException(variant.Place, $"{node.Name} has no {variant.Key}");
            foreach (var field in variant.Value.Fields.Where(field => !field.Value.IsNull))
            {
                var member = Binder.Member(component, field);
                // The landscape value is read back from the component, so this must come after
                // Fill and before ApplySettings, or a default or portrait value would be kept as
                // landscape.
                settings.Add(new OrientationVariants.Setting(component, member, member.Get(component), binder.Read(field.Value, member)));
            }
        }

        node.Variants = new OrientationVariants(
            node, NodeLayout.Read(plan.Fields), NodeLayout.Read(plan.Fields.Concat(plan.Portrait)), settings);
        // Grow has already laid the node out for portrait; only the component values remain.
        if (Screen.IsPortrait)
            node.Variants.ApplySettings();
    }

    /// <summary>A node can have a class twice: the second is written <c>ClassName 2</c>.</summary>
    private static string ClassName(MapField field) => field.Key.IndexOf(' ') is var space and >= 0 ? field.Key[..space] : field.Key;
}
