/*
 * Expands a template's entry into a NodePlan by recursion. ExpandNode starts from the plan of the
 * piece named by use, or from an empty one, and Amend lays the node's own keys over it, expanding
 * children on the way. Parameters are worked into a source before it is expanded, and the rows of
 * an each into the copies of its child.
 */
namespace Brambleshire.Engine.Content;

/// <summary>Works the structural keys of a template (use, with, params, slot, set, each, if, unless, children) into a plain plan.</summary>
internal static class TemplateExpander
{
    /// <summary>
    /// Depth grows by one per nested use and not per level of children. The outermost use has depth
    /// 0, so 25 nested uses pass and the 26th is a fault.
    /// </summary>
    private const int DeepestUse = 24;

    public static bool IsPiece(Entry source) => source.Fields.Any(field => field.Key == "params");

    public static NodePlan Expand(Entry source, string name) => ExpandNode(WithParameters(source, null), name, depth: 0);

    private static NodePlan ExpandNode(Entry node, string name, int depth)
    {
        var plan = node["use"] is { } use ? ExpandPiece(use, node["with"], depth) : new NodePlan(name, node.Place);
        // Children come with an empty name and so keep the one their piece gave them. A name key,
        // read in Amend, wins over both.
        if (name != "")
            plan.Name = name;
        Amend(plan, node, depth);
        return plan;
    }

    private static NodePlan ExpandPiece(Entry use, Entry? with, int depth)
    {
        if (depth > DeepestUse)
            throw use.Fault($"'{use.Text}' uses itself");

        // "parts#button" means the entry button under library in the file parts; without a # the
        // whole file is the template.
        var steps = use.Text.Split('#', 2);
        var file = ContentFiles.Read(steps[0]);
        var source = (steps is [_, var name] ? file?["library"]?[name] : file) ?? throw use.Fault($"there is no template '{use.Text}'");
        return ExpandNode(WithParameters(source, with), Asset.NameOf(use.Text), depth + 1);
    }

    /// <summary>
    /// Values given by with replace the defaults in place, so the order of params holds. Each is
    /// then resolved against those before it: with a: 2, b: $a and c: $b, b becomes 2 first, and c
    /// then becomes 2 too.
    /// </summary>
    private static Entry WithParameters(Entry source, Entry? with)
    {
        var values = source["params"]?.Fields.ToList() ?? [];
        foreach (var given in with?.Fields ?? [])
        {
            var index = values.FindIndex(known => known.Key == given.Key);
            if (index < 0)
                throw new ContentException(
                    given.Place, $"no parameter '{given.Key}'; there are: {string.Join(", ", values.Select(v => v.Key))}");
            // A parameter given as null keeps its default.
            if (!given.Value.IsNull)
                values[index] = given;
        }

        // A default may name an earlier parameter.
        for (var i = 1; i < values.Count; i++)
            values[i] = values[i] with { Value = new Parameters(values.Take(i)).Apply(values[i].Value) };
        return values.Count == 0 ? source : new Parameters(values).Apply(source);
    }

    private static void Amend(NodePlan plan, Entry node, int depth)
    {
        plan.Place = node.Place;
        // A null leaves what the piece had, but a bare class key still counts, as the key alone
        // asks for the component.
        foreach (var field in node.Fields.Where(field => field.NamesClass || !field.Value.IsNull))
        {
            switch (field.Key)
            {
                // These are read elsewhere: set and slot after this loop, since their paths may
                // lead to children it adds.
                case "use" or "with" or "params" or "each" or "if" or "unless" or "set" or "slot":
                    break;
                case "name":
                    plan.Name = field.Value.Text;
                    break;
                // The slot here is the one inherited from the used piece. This node's own slot key
                // is read last, so it steers only children added by a later Amend.
                case "children":
                    (plan.Slot ?? plan).Children.AddRange(field.Value.Items.SelectMany(child => ExpandChild(child, depth)));
                    break;
                case "portrait":
                    foreach (var variant in field.Value.Fields.Where(variant => !variant.Value.IsNull))
                        NodePlan.Overlay(plan.Portrait, variant);
                    break;
                default:
                    NodePlan.Overlay(plan.Fields, field);
                    break;
            }
        }

        foreach (var change in node["set"]?.Fields ?? [])
            Amend(Inner(plan, change.Key, change.Place), change.Value, depth);
        // A slot of "." drops the inherited one, and later children land on this node itself.
        if (node["slot"] is { } slot)
            plan.Slot = slot.Text == "." ? null : Inner(plan, slot.Text, slot.Place);
    }

    private static NodePlan Inner(NodePlan plan, string path, Place place) =>
        plan.Find(path) ?? throw new ContentException(place, $"{plan.Name} has no node '{path}'");

    private static IEnumerable<NodePlan> ExpandChild(Entry child, int depth)
    {
        // A parameter may stand for several children, or for none.
        if (!child.IsMap)
            return child.IsText ? throw child.Fault("expected a node") : child.Items.SelectMany(item => ExpandChild(item, depth));

        // Rows are worked in before IsWanted looks, so an if can test the $item of its own row.
        var copies = child["each"] is { } each ? Rows(each).Select(row => row.Apply(child)) : [child];
        return copies.Where(IsWanted).Select(copy => ExpandNode(copy, "", depth));
    }

    /// <summary>
    /// A count, a list of values (<c>$item</c>) or a list of maps; <c>$index</c> counts from 0 and <c>$number</c> from 1.
    /// </summary>
    private static IEnumerable<Parameters> Rows(Entry each)
    {
        // With a count, the count itself is each row: each: 3 gives $item 3 three times, while
        // $index runs from 0 to 2.
        var rows = each.IsText ? Enumerable.Repeat(each, (int)each.Number) : each.Items;
        return rows.Select((row, index) =>
        {
            MapField Named(string key, Entry value) => new(key, value, row.Place);
            MapField[] counters = [Named("index", new Entry(row.Place, $"{index}")), Named("number", new Entry(row.Place, $"{index + 1}"))];
            // The first of equal names stays, so a row's own index field beats the counter. A
            // repeated name would make the Parameters constructor throw.
            return new Parameters((row.IsMap ? row.Fields : [Named("item", row)]).Concat(counters).DistinctBy(field => field.Key));
        });
    }

    private static bool IsWanted(Entry node) => node.Fields.All(field => field.Key switch
    {
        "if" => Holds(field.Value),
        "unless" => !Holds(field.Value),
        _ => true,
    });

    /// <summary>
    /// Null, empty text and the exact text "false" do not hold; "0", "False" and an empty list do.
    /// </summary>
    private static bool Holds(Entry value) => !value.IsNull && !(value.IsText && value.Text is ("false" or ""));
}
