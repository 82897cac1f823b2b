using System.Reflection;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>Finds the keyed properties of a save record, in the order they are written: base class first, then as declared.</summary>
public static class SavedMembers
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<(ExtendedDataMemberAttribute Mark, PropertyInfo Property)> Of(Type record)
    {
        if (record.BaseType is { } parent)
        {
            foreach (var inherited in Of(parent))
                yield return inherited;
        }

        foreach (var property in record.GetProperties(Declared).OrderBy(property => property.MetadataToken))
        {
            if (property.GetCustomAttribute<ExtendedDataMemberAttribute>() is { } mark)
                yield return (mark, property);
        }
    }
}
