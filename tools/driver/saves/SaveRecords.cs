using System.Collections;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Tools.Driver.Saves;

/// <summary>
/// How plays and prepared saves name the parts of a save: a member by its property or by its key in the file, and a record in a
/// list by the value of its first member, which is its id.
/// </summary>
public static class SaveRecords
{
    public static bool IsRecord(Type type) => SavedMembers.Of(type).Any();

    public static SavedMember? Member(Type record, string name)
    {
        var members = SavedMembers.Of(record).ToList();
        return members.Find(member => member.Mark.Name == name).Member
            ?? members.Find(member => member.Member.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Member
            ?? (record.GetProperty(name) is { } property ? new SavedMember(property) : null);
    }

    public static string NoMember(Type record, string name) =>
        $"{record.Name} saves no '{name}', only {string.Join(", ", SavedMembers.Of(record).Select(member => member.Member.Name))}";

    /// <summary>A record's first member, or a plain item itself.</summary>
    public static object? IdOf(object item) =>
        IsRecord(item.GetType()) ? SavedMembers.Of(item.GetType()).First().Member.GetValue(item) : item;

    /// <summary>Follows a dotted path. In a list a step is an id, "Count" or a position such as "#0"; an absent item gives null.</summary>
    public static object? ValueAt(object record, string path) => path.Split('.').Aggregate((object?)record, Step);

    private static object? Step(object? from, string name) => from switch
    {
        null => null,
        IList list => InList([.. list.Cast<object>()], name),
        _ => (Member(from.GetType(), name) ?? throw new PlayFailure(NoMember(from.GetType(), name) + ".")).GetValue(from),
    };

    private static object? InList(List<object> items, string name)
    {
        if (name.Equals("Count", StringComparison.OrdinalIgnoreCase))
            return items.Count;
        if (name.StartsWith('#') && int.TryParse(name[1..], out var position))
            return items.ElementAtOrDefault(position);

        return items.Find(item => IdOf(item) is var id && ($"{id}" == name || (id is Enum member && member.ToString("D") == name)));
    }
}
