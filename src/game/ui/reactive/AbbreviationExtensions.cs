/*
 * Picks the largest tier an amount reaches, divides by it, rounds and adds the suffix. Both entry
 * points end in Abbreviate; SetAmount first hands small amounts to the label as plain numbers.
 */
using System.Globalization;

namespace Brambleshire.Game.Ui.Reactive;

/// <summary>Writes large amounts short: 123.46K, 2.5M, 1.5B.</summary>
public static class AbbreviationExtensions
{
    public const float THOUSAND = 1_000;
    public const float MILLION = 1_000_000;
    public const float BILLION = 1_000_000_000;

    private const int FullBelow = 100_000;

    private static readonly AbbreviationSettings _defaultSettings = new();

    /// <summary>Amounts below <paramref name="minimalThousandValue"/> thousands are written in full.</summary>
    public static string ToAbbreviation(this int value, AbbreviationSettings? settings = null, float minimalThousandValue = 100) =>
        Abbreviate(value, settings ?? _defaultSettings, minimalThousandValue);

    /// <summary>Writes an amount as every amount in the game is written: in full below 100,000, else short.</summary>
    public static void SetAmount(this Label label, long amount)
    {
        // Negative amounts also pass this test, so they are written in full however large.
        if (amount < FullBelow)
            label.SetNumber(amount);
        else
            label.Text = Abbreviate(amount, _defaultSettings, FullBelow / THOUSAND);
    }

    private static string Abbreviate(long value, AbbreviationSettings settings, float minimalThousandValue)
    {
        float amount = value;
        if (amount / BILLION >= 1)
            return Shorten(amount / BILLION, settings.BillionRoundDigits, "B");
        if (amount / MILLION >= 1)
            return Shorten(amount / MILLION, settings.MillionRoundDigits, "M");
        // The minimum guards only this tier; millions and billions are shortened regardless. With
        // the default of 100, 12500 stays in full, while a minimum of 10 gives 12.5K.
        if (amount / THOUSAND >= minimalThousandValue)
            return Shorten(amount / THOUSAND, settings.ThousandRoundDigits, "K");

        return value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Digits are an upper limit, as trailing zeros are not written: 123456 becomes 123.456 and
    /// then 123.46K, but 2500000 gives 2.5M.
    /// </summary>
    private static string Shorten(float amount, int digits, string suffix) =>
        MathF.Round(amount, digits, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + suffix;

    /// <summary>How many decimals each tier keeps.</summary>
    public sealed class AbbreviationSettings
    {
        public int BillionRoundDigits = 3;
        public int MillionRoundDigits = 2;
        public int ThousandRoundDigits = 2;
    }
}
