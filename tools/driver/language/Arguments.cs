/*
 * Turns the words of a script line into typed values, moving Position forward as it reads. Phrase
 * asks for one value per parameter through Read, which picks a reader by type; null means that the
 * words don't fit. A failed read doesn't give back the words it took, so whoever wants to try
 * another form has to set Position back.
 */
using System.Numerics;
using Brambleshire.Desktop.Options;
using Brambleshire.Tools.Driver.Scripts;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Language;

/// <summary>The words of a line, read from left to right as the types that commands and checks take.</summary>
public sealed class Arguments(IReadOnlyList<Word> words)
{
    /// <summary>
    /// Enums are handled in Read. A parameter of any other type that is missing here makes Read
    /// throw, so a new parameter type needs an entry.
    /// </summary>
    private static readonly Dictionary<Type, Func<Arguments, object?>> Readers = new()
    {
        [typeof(Word)] = line => line.Next(),
        [typeof(string)] = line => line.Next()?.Text,
        [typeof(string[])] = line => line.Rest(),
        [typeof(int)] = line => line.Parse<int>(),
        [typeof(float)] = line => line.Parse<float>(),
        [typeof(double)] = line => line.Parse<double>(),
        [typeof(Vector2)] = line => line.Point(),
        [typeof(WindowSize)] = line => line.Parse<WindowSize>(),
        [typeof(Comparison)] = line => line.Comparison(),
        [typeof(Target)] = line => line.Next() is { } word ? new Target(word) : null,
        [typeof(Check)] = line => line.Check(),
    };

    public int Position { get; set; }

    public bool AtEnd => Position >= words.Count;

    /// <summary>The next word, left unread.</summary>
    public Word? Ahead => AtEnd ? null : words[Position];

    /// <returns>Null when the next words are not of that type.</returns>
    public object? Read(Type type)
    {
        // An optional int? is read as an int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (!type.IsEnum)
            return Readers[type](this);

        // Case doesn't matter: "evening" gives Sky.Evening.
        return Enum.TryParse(type, Next()?.Text, ignoreCase: true, out var member) ? member : null;
    }

    /// <summary>Reads the next word if it is this one.</summary>
    public bool Skip(string word)
    {
        // A word that differs stays unread, unlike in the readers below.
        if (Ahead?.Is(word) != true)
            return false;

        Position++;
        return true;
    }

    private Word? Next() => AtEnd ? null : words[Position++];

    /// <summary>
    /// Takes all that is left, perhaps nothing. The array is then empty, not null, so it still
    /// fits.
    /// </summary>
    private string[] Rest()
    {
        var rest = words.Skip(Position).Select(word => word.Text).ToArray();
        Position = words.Count;
        return rest;
    }

    /// <summary>
    /// A word in quotes is text even if it looks like a number, so it doesn't fit here.
    /// </summary>
    private T? Parse<T>() where T : struct, IParsable<T> =>
        Next() is { IsQuoted: false } word && T.TryParse(word.Text, null, out var value) ? value : null;

    private Vector2? Point() => Parse<float>() is { } x && Parse<float>() is { } y ? new Vector2(x, y) : null;

    /// <summary>
    /// Needs a known sign and then a value, as in "= 5"; a sign at the end of the line doesn't fit.
    /// </summary>
    private Comparison? Comparison() =>
        Next() is { } sign && Language.Comparison.Signs.Any(sign.Is) && Next() is { } value ? new Comparison(sign.Text, value.Text) : null;

    private Check Check()
    {
        var negated = Skip("no");
        // Reads only as many words as the check needs, so that a command can have more parameters
        // after it.
        return new Check(Vocabulary.Checks.Read(this, toTheEnd: false), negated);
    }
}
