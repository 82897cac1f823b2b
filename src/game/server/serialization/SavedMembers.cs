using System.Reflection;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>
/// Finds the keyed members of a save record, in the order they are written: the properties, then the fields, each base class first,
/// then as declared.
/// </summary>
public static class SavedMembers
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<(ExtendedDataMemberAttribute Mark, SavedMember Member)> Of(Type record) =>
        Marked(record, type => type.GetProperties(Declared)).Concat(Marked(record, type => type.GetFields(Declared)));

    private static IEnumerable<(ExtendedDataMemberAttribute Mark, SavedMember Member)> Marked(
        Type record, Func<Type, MemberInfo[]> declared)
    {
        if (record.BaseType is { } parent)
        {
            foreach (var inherited in Marked(parent, declared))
                yield return inherited;
        }

        foreach (var member in declared(record).OrderBy(member => member.MetadataToken))
        {
            if (member.GetCustomAttribute<ExtendedDataMemberAttribute>() is { } mark)
                yield return (mark, new SavedMember(member));
        }
    }
}
