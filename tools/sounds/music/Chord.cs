using System.Text.RegularExpressions;

namespace Brambleshire.Tools.Sounds.Music;

/// <summary>A chord symbol such as "Em7" or "D/F#".</summary>
public sealed partial class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    private readonly int _root;
    private readonly int _bass;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Qualities.TryGetValue(match.Groups[2].Value, out var intervals))
            throw new RecipeException($"\"{symbol}\" is not a chord.");

        _intervals = intervals;
        _root = Notation.Semitone(match.Groups[1].Value);
        _bass = match.Groups[3].Success ? Notation.Semitone(match.Groups[3].Value) : _root;
    }

    /// <summary>The chord within the octave above a key. Voicing every chord so keeps the parts moving by small steps.</summary>
    public int[] Voicing(int lowest) => [.. _intervals.Select(interval => Above(lowest, _root + interval)).Order()];

    /// <summary>The key of a pattern's step: "B" the bass, "F" the fifth, or a number that counts up through the voicing.</summary>
    public int Key(string step, int lowest)
    {
        var voicing = Voicing(lowest);
        return step switch
        {
            "B" => Above(lowest, _bass),
            "F" => Above(lowest, _root + _intervals[2]),
            _ when int.TryParse(step, out var n) && n > 0 => voicing[(n - 1) % voicing.Length] + 12 * ((n - 1) / voicing.Length),
            _ => throw new RecipeException($"\"{step}\" is not a chord tone."),
        };
    }

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;

    [GeneratedRegex("^([A-G][#b]?)([a-z0-9]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
