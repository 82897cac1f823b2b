/*
 * Converts entries into values of a wanted type and sets them on objects, recursively. Fill finds
 * the AuthoredMember for each field, has Read convert the entry to its type, then sees to required
 * members and final checks. Read picks a reader by type; its last resorts, ReadNamed and
 * ReadObject, make objects through Create, which calls Fill again. Readers throw a
 * ContentException on bad content and the nearest Fill reports it, so a fault costs one member,
 * not the whole object.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Brambleshire.Engine.Content;

/// <summary>
/// Turns entries into values and fills objects' authored members. Inside a template, names resolve from <paramref name="scope"/>.
/// </summary>
internal readonly struct Binder(NodeScope? scope)
{
    /// <summary>A fault in one field is reported and skipped; the rest is still filled.</summary>
    public void Fill(object target, Entry entry)
    {
        // Such a target takes the whole entry, and none of the steps below run for it, OnLoaded
        // included.
        if (target is IReadsItself reader)
        {
            reader.Read(entry);
            return;
        }

        foreach (var field in entry.Fields)
        {
            try
            {
                // Looked up before the null test, so an unknown name is a fault even without a
                // value. An explicit null leaves the member's default in place.
                var member = Member(target, field);
                if (!field.Value.IsNull)
                    member.Set(target, Read(field.Value, member));
            }
            catch (ContentException fault)
            {
                ContentCheck.Report(fault);
            }
        }

        // Comes after the fields, when it is known what is still null. A member with an initial
        // value is left alone.
        foreach (var member in AuthoredMember.Of(target.GetType()))
        {
            if (member.IsRequired && entry[member.Key] is null && member.Get(target) is null)
                WireByConvention(target, member, entry);
        }

        // Reached even when fields were reported, so OnLoaded can find members still unset.
        ContentCheck.Meet(target, entry.Place);
        (target as Asset)?.OnLoaded();
    }

    public static AuthoredMember Member(object target, MapField field) =>
        AuthoredMember.Find(target.GetType(), field.Key)
        ?? throw new ContentException(field.Place, $"{target.GetType().Name} has no field '{field.Key}'");

    public object? Read(Entry entry, AuthoredMember member)
    {
        ContentCheck.Meet(member, entry);
        return Read(entry, member.Type);
    }

    public object? Read(Entry entry, Type type)
    {
        if (entry.IsNull)
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        // Asked before the general rules, so a type's own notation overrides them.
        if (Notations.For(type) is { } notation)
            return notation(entry);
        if (type.IsEnum)
            return ReadEnum(entry, type);
        if (type.IsPrimitive || type == typeof(decimal))
            return ReadNumber(entry, type);
        if (type.IsArray)
            return ReadArray(entry, type.GetElementType()!);
        if (type.IsAssignableTo(typeof(Callback)))
            return Callback.Read(entry, type, Scope(entry));
        if (type.IsAssignableTo(typeof(MemberReference)))
            return MemberReference.Read(entry, type, Scope(entry));
        if (Collections.ItemType(type) is { } itemType)
            return Kinds.Create(Collections.ClassFor(type), ReadArray(entry, itemType));
        if (Collections.IsDictionary(type))
            return ReadDictionary(entry, type);
        if (type == typeof(Node) || type.IsAssignableTo(typeof(Component)))
            return Scope(entry).Resolve(entry, type);
        return entry.IsText ? ReadNamed(entry, type) : ReadObject(entry, type);
    }

    private NodeScope Scope(Entry entry) => scope ?? throw entry.Fault("only a template can refer to nodes");

    private void WireByConvention(object target, AuthoredMember member, Entry entry)
    {
        // Only a component inside a template can have its reference guessed. Otherwise the gap is
        // reported, not thrown, so the remaining members still get their turn.
        if (target is Component component && scope?.Guess(member, component) is { } wired)
            member.Set(target, wired);
        else
            ContentCheck.Report(entry.Fault($"{target.GetType().Name}.{member.Key} is not set"));
    }

    /// <summary>A bare word is an asset's path, a class without fields, or a node with a component of that interface.</summary>
    private object ReadNamed(Entry entry, Type type)
    {
        var isAsset = type.IsAssignableTo(typeof(Asset));
        // A class name is tried first and so wins over a node or asset of the same name. The null
        // entry still goes through Fill, which checks the required members.
        if (Kinds.Find(entry.Text, type) is { } kind && !kind.IsAssignableTo(typeof(Component)))
            return Create(kind, new Entry(entry.Place, (string?)null));
        if (!isAsset && scope is not null && type.IsInterface && !entry.Text.Contains('#') && scope.Find(entry.Text, type) is { } component)
            return component;

        var asset = Assets.Find(entry.Text, isAsset ? type : typeof(Asset));
        return type.IsInstanceOfType(asset) ? asset : throw entry.Fault($"there is no {type.Name} '{entry.Text}'");
    }

    private object ReadObject(Entry entry, Type type)
    {
        // A lone key that names a class chooses what to create; otherwise the declared type itself
        // is made, which an interface or abstract class cannot be.
        if (entry.Fields is [{ NamesClass: true } only])
            return Create(Kinds.Require(only.Key, type, only.Place), only.Value);
        if (type == typeof(Template))
            return Template.Inline(entry);
        return type.IsAbstract ? throw entry.Fault($"name the kind of {type.Name}, as in 'ClassName: {{ ... }}'") : Create(type, entry);
    }

    private object Create(Type type, Entry fields)
    {
        // Held as an object, a struct stays in one box, so what Fill sets by reflection is in the
        // value returned.
        var value = Kinds.Create(type);
        Fill(value, fields);
        return value;
    }

    /// <summary>"folder/*" and "library#*" stand for all the assets there; any other item for itself.</summary>
    private static IEnumerable<Entry> Expand(Entry item, Type itemType)
    {
        if (!item.IsText || item.Text is not [.. var source, '/' or '#', '*'])
            return [item];

        var assetType = itemType.GetCustomAttribute<NamesAssetAttribute>()?.AssetType ?? itemType;
        // YAML assets share one extension whatever their class, so the listing can hold other
        // classes; Exists drops those.
        var paths = Assets.PathsIn(source, assetType).Where(path => Assets.Exists(path, assetType));
        return paths.Select(path => new Entry(item.Place, path));
    }

    private Array ReadArray(Entry entry, Type itemType)
    {
        // Expanded first, because the array needs its final length: one plain item and a folder
        // with three matches make 4. An item that throws fails the whole array.
        var items = entry.Items.SelectMany(item => Expand(item, itemType)).ToList();
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);
        return array;
    }

    private IDictionary ReadDictionary(Entry entry, Type type)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var dictionary = (IDictionary)Kinds.Create(Collections.ClassFor(type));
        // Keys are converted like values, so they can be numbers or enums. If two come out equal,
        // as 1 and 01 do for int, the later one wins.
        foreach (var field in entry.Fields)
            dictionary[Read(new Entry(field.Place, field.Key), keyType)!] = Read(field.Value, valueType);
        return dictionary;
    }

    /// <summary>
    /// Items are joined with commas, which TryParse combines as flags: names worth 1 and 2 give 3.
    /// </summary>
    private static object ReadEnum(Entry entry, Type type) =>
        Enum.TryParse(type, string.Join(',', entry.Items.Select(item => item.Text)), ignoreCase: true, out var value)
            ? value
            : throw entry.Fault($"expected one of {string.Join(", ", Enum.GetNames(type))}");

    private static object ReadNumber(Entry entry, Type type)
    {
        try
        {
            // The invariant culture reads 0.5 alike under any regional setting. 300 for a byte
            // overflows and becomes a fault, as malformed text does.
            return Convert.ChangeType(entry.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw entry.Fault($"'{entry.Text}' is not a valid {type.Name}");
        }
    }
}
