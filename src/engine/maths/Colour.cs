/*
 * Turns authored colour text into four floats and back, and mixes colours. Parse and Read both
 * rest on TryParse, which swaps a palette name for its hex text and then decodes the digits; they
 * differ only in the exception they throw. Channels are stored as given, and ToByte limits them
 * when Argb or ToString needs bytes.
 */
using System.Globalization;

namespace Brambleshire.Engine.Maths;

/// <summary>
/// Red, green, blue and opacity, each from 0 to 1. In content: <c>"#RRGGBB"</c>, <c>"#RRGGBBAA"</c> or a name from the palette.
/// </summary>
public readonly record struct Colour(float R, float G, float B, float A = 1) : IAuthoredValue<Colour>
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    private static readonly Dictionary<string, string> Palette = new()
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["clear"] = "#FFFFFF00",
        ["bramble"] = "#5B2A86",
        ["berry"] = "#C2378A",
        ["leaf"] = "#58B947",
        ["deepGreen"] = "#2E7D3A",
        ["honey"] = "#FFC233",
        ["pumpkin"] = "#F2802E",
        ["tomato"] = "#E8493F",
        ["sky"] = "#6CC8F5",
        ["river"] = "#2F8FDB",
        ["cream"] = "#FFF6E0",
        ["parchment"] = "#F3DFB4",
        ["oak"] = "#A9682F",
        ["bark"] = "#4A2A17",
    };

    /// <summary>The four channels as bytes, opacity highest.</summary>
    public uint Argb => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public static Colour Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(string text, out Colour colour)
    {
        colour = default;
        // Palette names are case-sensitive; text that is no name passes through unchanged, to be
        // tried as hex.
        text = Palette.GetValueOrDefault(text, text);
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var rgba))
            return false;

        // Six digits carry no opacity, so they move up a byte and get a full one: FFC233 becomes
        // FFC233FF.
        if (text.Length == 7)
            rgba = rgba << 8 | 0xFF;
        colour = new Colour((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
        return true;
    }

    public static Colour Read(Entry entry) =>
        TryParse(entry.Text, out var colour) ? colour : throw entry.Fault($"'{entry.Text}' is not a colour");

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Argb holds opacity on top but TryParse reads it last, so it is split off and appended:
    /// bramble prints as #5B2A86FF.
    /// </summary>
    public override string ToString() => $"#{Argb & 0xFFFFFF:X6}{Argb >> 24:X2}";

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte instead of down: 0.5 gives 127.5,
    /// then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
