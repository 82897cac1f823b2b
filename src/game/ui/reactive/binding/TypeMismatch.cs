namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>Reports a member, adapter or condition that a template has put where another kind belongs.</summary>
internal static class TypeMismatch
{
    /// <summary>Null stays null; anything of the wrong kind is logged and becomes null.</summary>
    public static T? Cast<T>(object? value, object user) where T : class
    {
        if (value is not (null or T))
            Log.Error(Describe(user, value, typeof(T)));
        return value as T;
    }

    /// <summary>The same findings, for the content check.</summary>
    public static IEnumerable<string> Faults<T>(object user, params IEnumerable<object?> values) =>
        values.Where(value => value is not (null or T)).Select(value => Describe(user, value!, typeof(T)));

    public static string Describe(object user, object value, Type wanted) =>
        $"Type mismatch: {user} needs {Spell(wanted)}, not {Spell(value.GetType())}";

    private static string Spell(Type type) =>
        type.IsGenericType ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(Spell))}>" : type.Name;
}
