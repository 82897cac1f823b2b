/*
 * Wraps one reflected member so that callers read, write and ask the type of a property and a
 * field in the same way.
 */
using System.Reflection;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>A saved property or field, reached alike.</summary>
public sealed class SavedMember(MemberInfo member)
{
    public MemberInfo Info => member;

    public string Name => member.Name;

    public Type Type => member switch
    {
        PropertyInfo property => property.PropertyType,
        FieldInfo info => info.FieldType,
        _ => throw new ArgumentException($"{member.Name} is neither a property nor a field.", nameof(member)),
    };

    /// <summary>
    /// Whatever is no property is cast to a field, so another kind of member fails here with an
    /// InvalidCastException, not with the ArgumentException of Type.
    /// </summary>
    public object? GetValue(object record) => member is PropertyInfo property ? property.GetValue(record) : ((FieldInfo)member).GetValue(record);

    public void SetValue(object record, object? value)
    {
        if (member is PropertyInfo property)
            property.SetValue(record, value);
        else
            ((FieldInfo)member).SetValue(record, value);
    }
}
