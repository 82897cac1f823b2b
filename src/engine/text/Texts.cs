using System.Globalization;

namespace Brambleshire.Engine.Text;

/// <summary>The texts of the current language, by key. Until the game chooses one, it is English.</summary>
public static class Texts
{
    private const string FirstLanguage = "en";

    /// <summary>The text that holds the language's decimal mark; a language without it writes a point.</summary>
    private const string DecimalMarkKey = "DecimalMark";

    private static IReadOnlyDictionary<string, string>? _table;
    private static NumberFormatInfo? _numbers;

    static Texts() => FrameLoop.Resetting += () => (_table, _numbers) = (null, null);

    /// <summary>Raised when another table is in place.</summary>
    public static event Action? Changed;

    /// <summary>Raised with a key that was asked for and has no text.</summary>
    public static event Action<string>? Missing;

    /// <summary>How the current language writes a number with a fraction: 1.5 in English, 1,5 in Russian.</summary>
    public static NumberFormatInfo Numbers => _numbers ??= NumbersOf(Table);

    private static IReadOnlyDictionary<string, string> Table => _table ??= TextSheets.Join(FirstLanguage);

    public static void Use(IReadOnlyDictionary<string, string> table)
    {
        (_table, _numbers) = (table, null);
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
            return string.Format(Numbers, Table[key], arguments);
        }
        catch (FormatException)
        {
            Log.Error($"The text '{key}' does not fit its {arguments.Length} argument(s).");
            return Table[key];
        }
    }

    private static NumberFormatInfo NumbersOf(IReadOnlyDictionary<string, string> table)
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        if (table.GetValueOrDefault(DecimalMarkKey, "") is { Length: > 0 } mark)
            numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = mark;
        return NumberFormatInfo.ReadOnly(numbers);
    }
}
