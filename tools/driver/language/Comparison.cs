/*
 * Compares a value with what a script wrote, by first turning it into text and then, if both sides
 * read as numbers, comparing those; the verdict tells the actual value either way.
 */
namespace Brambleshire.Tools.Driver.Language;

/// <summary>The end of a check such as "= 5" or "&gt;= 100". Numbers compare as numbers, anything else as text.</summary>
public sealed record Comparison(string Sign, string Wanted)
{
    /// <summary>
    /// Arguments accepts only these, which lets the last arm in Holds stand for "&gt;=".
    /// </summary>
    public static IReadOnlyList<string> Signs { get; } = ["=", "!=", "<", "<=", ">", ">="];

    public Verdict Judge(object? value)
    {
        var actual = value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            _ => value.ToString() ?? "",
        };
        return new Verdict(Holds(actual), $"it is {actual}");
    }

    private bool Holds(string actual)
    {
        // Text knows only equal and unequal: "Fly" against "Perch" holds for "!=" alone, and "<"
        // or ">" never hold. As numbers, "5.0" equals "5".
        if (!double.TryParse(actual, out var left) || !double.TryParse(Wanted, out var right))
            return Sign == (actual == Wanted ? "=" : "!=");

        return Sign switch
        {
            "=" => left == right,
            "!=" => left != right,
            "<" => left < right,
            "<=" => left <= right,
            ">" => left > right,
            _ => left >= right,
        };
    }
}
