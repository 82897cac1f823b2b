using System.Globalization;

namespace Brambleshire.Engine.Text;

/// <summary>The texts of the current language, by key. Until the game chooses one, it is English.</summary>
public static class Texts
{
    private const string FirstLanguage = "en";

    private static IReadOnlyDictionary<string, string>? _table;

    static Texts() => FrameLoop.Resetting += () => _table = null;

    /// <summary>Raised when another table is in place.</summary>
    public static event Action? Changed;

    /// <summary>Raised with a key that was asked for and has no text.</summary>
    public static event Action<string>? Missing;

    private static IReadOnlyDictionary<string, string> Table => _table ??= TextSheets.Join(FirstLanguage);

    public static void Use(IReadOnlyDictionary<string, string> table)
    {
        _table = table;
        Changed?.Invoke();
    }

    public static bool Has(string key) => Table.GetValueOrDefault(key, "") != "";

    /// <summary>What is shown in place of a text that is missing.</summary>
    public static string Substitute(string key) => $"Translation missing for {key}";

    /// <summary>The text with <c>{0}</c>, <c>{1}</c>... filled in, if there are arguments. No key gives the empty text.</summary>
    public static string Get(string? key, params ReadOnlySpan<object?> arguments)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (Has(key))
            return arguments.IsEmpty ? Table[key] : Format(key, arguments);

        Missing?.Invoke(key);
        return Substitute(key);
    }

    private static string Format(string key, ReadOnlySpan<object?> arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Table[key], arguments);
        }
        catch (FormatException)
        {
            Log.Error($"The text '{key}' does not fit its {arguments.Length} argument(s).");
            return Table[key];
        }
    }
}
