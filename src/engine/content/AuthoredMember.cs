/*
 * Works out by reflection which fields and properties of a type content may set, and gives each a
 * key, a type and a way to be read and written. Of builds the list when a type is first asked for
 * and keeps it in ByType; Find searches that list by key. Binder finds its members here, writes
 * through Set, and uses IsRequired to see which ones must not be left null.
 */
using System.Reflection;

namespace Brambleshire.Engine.Content;

/// <summary>
/// A field or property that content may set: one marked <see cref="AuthoredAttribute"/>, a public field, or, in plain data
/// (neither component nor asset), a public property with a public setter.
/// </summary>
public sealed class AuthoredMember
{
    /// <summary>
    /// DeclaredOnly keeps each lookup to the type itself. Of adds the base classes by recursion,
    /// which also brings in their marked private fields, since reflection hides those from a
    /// derived type.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredMember[]> ByType = [];
    private static readonly NullabilityInfoContext Nullability = new();

    private bool? _isRequired;

    private AuthoredMember(MemberInfo info)
    {
        var name = info.Name.TrimStart('_');
        Info = info;
        // _file becomes file, and MaxDistance becomes maxDistance.
        Key = char.ToLowerInvariant(name[0]) + name[1..];
        Type = info is FieldInfo field ? field.FieldType : ((PropertyInfo)info).PropertyType;
    }

    public MemberInfo Info { get; }

    /// <summary>The name in content: no leading underscore, and a small first letter.</summary>
    public string Key { get; }

    public Type Type { get; }

    /// <summary>A reference that may not stay null.</summary>
    internal bool IsRequired => _isRequired ??= !Type.IsValueType && ReadState == NullabilityState.NotNull;

    private NullabilityState ReadState =>
        (Info is FieldInfo info ? Nullability.Create(info) : Nullability.Create((PropertyInfo)Info)).ReadState;

    /// <summary>Those of the base classes first.</summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (ByType.TryGetValue(type, out var known))
            return known;

        var isData = !type.IsAssignableTo(typeof(Component)) && !type.IsAssignableTo(typeof(Asset));
        var own = type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared)).Where(member => IsAuthored(member, isData));
        return ByType[type] = [.. type.BaseType is { } parent ? Of(parent) : [], .. own.Select(member => new AuthoredMember(member))];
    }

    public static AuthoredMember? Find(Type type, string key)
    {
        var members = Of(type);
        // Runs backwards, so that a derived class's member wins over a base member with the same
        // key.
        for (var i = members.Length - 1; i >= 0; i--)
        {
            if (members[i].Key.Equals(key, StringComparison.OrdinalIgnoreCase))
                return members[i];
        }

        return null;
    }

    public object? Get(object target) => Info is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)Info).GetValue(target);

    /// <summary>
    /// A property setter's own exception comes out unwrapped, so a ContentException thrown there
    /// still reaches the catch in Binder.Fill.
    /// </summary>
    public void Set(object target, object? value)
    {
        if (Info is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)Info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
    }

    private static bool IsAuthored(MemberInfo member, bool isData)
    {
        if (member.IsDefined(typeof(AuthoredAttribute), inherit: false))
            return true;

        // Without the mark, a delegate field stays closed, and a readonly field or a property
        // opens only in plain data. An init setter counts as public here.
        var isOpen = member switch
        {
            FieldInfo field => field.IsPublic && !field.FieldType.IsAssignableTo(typeof(Delegate)) && (!field.IsInitOnly || isData),
            PropertyInfo property => isData && property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0,
            _ => false,
        };
        return isOpen && !member.IsDefined(typeof(NotAuthoredAttribute), inherit: false);
    }
}
