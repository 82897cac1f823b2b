namespace Brambleshire.Engine.Content;

/// <summary>One node of a template with its pieces and parameters worked in.</summary>
internal sealed class NodePlan(string name, Place place)
{
    public string Name { get; set; } = name;

    public Place Place { get; set; } = place;

    /// <summary>Layout keys and components, in the order written.</summary>
    public List<MapField> Fields { get; } = [];

    /// <summary>What replaces those in portrait.</summary>
    public List<MapField> Portrait { get; } = [];

    public List<NodePlan> Children { get; } = [];

    /// <summary>The inner node that takes the children of whoever uses this piece.</summary>
    public NodePlan? Slot { get; set; }

    /// <summary>
    /// Lays <paramref name="field"/> over <paramref name="fields"/>: a component's fields merge, anything else is replaced.
    /// </summary>
    public static void Overlay(List<MapField> fields, MapField field)
    {
        var index = 0;
        while (index < fields.Count && fields[index].Key != field.Key)
            index++;
        if (index == fields.Count)
            fields.Add(field);
        else if (field.NamesClass)
        {
            var merged = fields[index].Value.Fields.ToList();
            foreach (var inner in field.Value.Fields)
                Overlay(merged, AddedToTable(fields[index].Value[inner.Key], inner));
            fields[index] = field with { Value = new Entry(field.Place, merged) };
        }
        else
            fields[index] = field;
    }

    /// <summary>Searches as <see cref="Node.Find"/> does.</summary>
    public NodePlan? Find(string path) => path.Split('/').Aggregate<string, NodePlan?>(this, (plan, step) => plan?.FindNearest(step));

    /// <summary>
    /// A map over a map keeps the entries that it does not name, so that adding a clip to a window does not drop its others.
    /// </summary>
    private static MapField AddedToTable(Entry? table, MapField field)
    {
        if (table is not { IsMap: true } || !field.Value.IsMap || field.Value.Fields.Any(ChoosesClass))
            return field;

        var kept = table.Fields.Where(entry => !ChoosesClass(entry) && field.Value[entry.Key] is null);
        return field with { Value = new Entry(field.Value.Place, [.. kept, .. field.Value.Fields]) };
    }

    // A capital alone does not tell, as clips have such names too.
    private static bool ChoosesClass(MapField entry) => entry.NamesClass && Kinds.Find(entry.Key, typeof(object)) is not null;

    private NodePlan? FindNearest(string name)
    {
        for (var level = Children; level.Count > 0; level = [.. level.SelectMany(plan => plan.Children)])
        {
            if (level.Find(plan => plan.Name == name) is { } found)
                return found;
        }

        return null;
    }
}
