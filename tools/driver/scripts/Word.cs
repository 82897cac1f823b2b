using System.Text;

namespace Brambleshire.Tools.Driver.Scripts;

/// <summary>A word of a script's line. Quotes hold blanks together, and tell a text on the screen from a node's name.</summary>
public readonly record struct Word(string Text, bool IsQuoted)
{
    /// <summary>Splits a line up to its comment. Inside quotes, a backslash keeps the next character, and \n is a line break.</summary>
    public static List<Word> Split(string line)
    {
        var words = new List<Word>();
        var rest = line.AsSpan().TrimStart();
        while (rest is [not '#', ..])
        {
            words.Add(rest[0] == '"' ? TakeQuoted(ref rest) : TakeBare(ref rest));
            rest = rest.TrimStart();
        }

        return words;
    }

    public bool Is(string bare) => !IsQuoted && Text == bare;

    public override string ToString() => IsQuoted ? $"\"{Text}\"" : Text;

    private static Word TakeBare(ref ReadOnlySpan<char> rest)
    {
        var length = rest.IndexOfAny(' ', '\t') is >= 0 and var blank ? blank : rest.Length;
        var word = new Word(rest[..length].ToString(), IsQuoted: false);
        rest = rest[length..];
        return word;
    }

    private static Word TakeQuoted(ref ReadOnlySpan<char> rest)
    {
        var text = new StringBuilder();
        for (var at = 1; at < rest.Length; at++)
        {
            if (rest[at] == '"')
            {
                rest = rest[(at + 1)..];
                return new Word(text.ToString(), IsQuoted: true);
            }

            var escaped = rest[at] == '\\' && at + 1 < rest.Length;
            if (escaped)
                at++;

            text.Append(escaped && rest[at] == 'n' ? '\n' : rest[at]);
        }

        throw new PlayFailure("A quote is not closed.");
    }
}
