/*
 * Chooses the Face for a character and keeps those it has opened. For tries Main first, then asks
 * the system for a typeface that has the character and remembers the answer by code point, even
 * when it is Main for want of a match. Both routes go through Open, which shares one Face per
 * family name.
 */
using SkiaSharp;

namespace Brambleshire.Engine.Text.Glyphs;

/// <summary>Finds a system typeface for each character: the first installed family of ours, else any that has the character.</summary>
internal static class Faces
{
    private static readonly string[] Families = ["Comfortaa", "Nunito", "Arial Rounded MT Bold", "Trebuchet MS", "Verdana", "DejaVu Sans"];
    private static readonly Dictionary<string, Face> ByFamily = [];
    private static readonly Dictionary<int, Face> Fallbacks = [];
    /// <summary>
    /// Static initialisers run in textual order, and this one uses Families and ByFamily, so it
    /// must stay below them.
    /// </summary>
    private static readonly Face Main = Open(Families.Select(Installed).OfType<SKTypeface>().FirstOrDefault() ?? SKTypeface.Default);

    public static Face For(int codePoint)
    {
        if (codePoint <= ' ' || Main.Covers(codePoint))
            return Main;

        if (!Fallbacks.TryGetValue(codePoint, out var face))
        {
            var typeface = SKFontManager.Default.MatchCharacter(Families[0], SKFontStyle.Bold, null, codePoint);
            Fallbacks[codePoint] = face = typeface is null ? Main : Open(typeface);
        }

        return face;
    }

    /// <summary>
    /// The system may answer with a substitute family, so the name is compared.
    /// </summary>
    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family ? typeface : null;

    private static Face Open(SKTypeface typeface)
    {
        if (!ByFamily.TryGetValue(typeface.FamilyName, out var face))
            ByFamily[typeface.FamilyName] = face = new Face(typeface);
        return face;
    }
}
