using System.Reflection;
using Brambleshire.Tools.Driver.Scripts;

namespace Brambleshire.Tools.Driver.Language;

/// <summary>All commands, or all checks, found by their attributes.</summary>
public sealed class Vocabulary
{
    private readonly string _kind;

    private Vocabulary(string kind, Type mark)
    {
        _kind = kind;
        var phrases =
            from type in mark.Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            where method.IsDefined(mark)
            select new Phrase((PhraseAttribute)method.GetCustomAttribute(mark)!, method);

        // Longer names first, so that "tap twice" is not taken for a tap on a node of that name.
        Phrases = [.. phrases.OrderByDescending(phrase => phrase.Name.Length)];
    }

    public static Vocabulary Commands { get; } = new("command", typeof(CommandAttribute));

    public static Vocabulary Checks { get; } = new("check", typeof(CheckAttribute));

    public IReadOnlyList<Phrase> Phrases { get; }

    public Sentence Read(string line) => Read(new Arguments(Word.Split(line)), toTheEnd: true);

    /// <summary>Reads the first form that fits the next words.</summary>
    public Sentence Read(Arguments line, bool toTheEnd)
    {
        var first = line.Ahead?.Text ?? throw new PlayFailure($"A {_kind} is missing.");
        var forms = Phrases.Where(phrase => phrase.Name[0] == first).ToList();
        var start = line.Position;
        foreach (var form in forms)
        {
            line.Position = start;
            if (form.Read(line) is { } sentence && (line.AtEnd || !toTheEnd))
                return sentence;
        }

        throw new PlayFailure(forms.Count == 0
            ? $"There is no {_kind} \"{first}\". The command \"help\" lists them."
            : $"This is written: {string.Join(" | ", forms.Select(form => form.Usage))}");
    }
}
