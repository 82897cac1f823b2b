using System.Text.RegularExpressions;

namespace Brambleshire.Tools.Sounds.Music;

/// <summary>Names that sound together, from a beat on and for a number of beats.</summary>
public sealed record Step(double Start, double Beats, string[] Names);

/// <summary>
/// Reads the note notation: "G4:1.5 A4:0.5 B4+D5 r | $chorus". A length in beats follows the colon and holds until the next one,
/// "+" joins notes, "r" rests, "|" ends a bar and "$name" calls up a phrase.
/// </summary>
public static partial class Notation
{
    private const double Tolerance = 0.001;

    public static List<Step> Steps(string text, Recipe recipe)
    {
        List<Step> steps = [];
        var (beat, beats) = (0.0, 1.0);
        foreach (var word in Words(Expand(text, recipe)))
        {
            if (word == "|")
            {
                if (Math.Abs(Math.IEEERemainder(beat, recipe.Meter)) > Tolerance)
                    throw new RecipeException($"Bar {Math.Round(beat / recipe.Meter)} is not {recipe.Meter} beats long in \"{text}\".");
                continue;
            }

            var parts = word.Split(':');
            if (parts.Length > 1 && !(double.TryParse(parts[1], out beats) && beats > 0))
                throw new RecipeException($"\"{word}\" has no proper length.");
            if (parts[0] != "r")
                steps.Add(new Step(beat, beats, parts[0].Split('+')));
            beat += beats;
        }

        return steps;
    }

    /// <summary>Reads "G | Em C | D7": the chords of a bar share it evenly.</summary>
    public static List<Step> Chords(string text, Recipe recipe) =>
    [
        .. Expand(text, recipe).Split('|').Select(Words).Where(bar => bar.Length > 0).SelectMany((bar, number) =>
            bar.Select((name, i) => new Step((number + (double)i / bar.Length) * recipe.Meter, recipe.Meter / bar.Length, [name]))),
    ];

    /// <summary>The key of a note such as "F#4", in semitones; middle C is 60.</summary>
    public static int Key(string note) => NoteName().Match(note) is { Success: true } match
        ? Semitone(match.Groups[1].Value) + 12 * (int.Parse(match.Groups[2].Value) + 1)
        : throw new RecipeException($"\"{note}\" is not a note.");

    /// <summary>The semitones from C up to a letter with its sharp or flat.</summary>
    public static int Semitone(string letter) => "C D EF G A B".IndexOf(letter[0]) + letter[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string Expand(string text, Recipe recipe) => PhraseName().Replace(text, match =>
        recipe.Phrases.GetValueOrDefault(match.Groups[1].Value) ?? throw new RecipeException($"There is no phrase {match.Value}."));

    [GeneratedRegex("^([A-G][#b]?)([0-8])$")]
    private static partial Regex NoteName();

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex PhraseName();
}
