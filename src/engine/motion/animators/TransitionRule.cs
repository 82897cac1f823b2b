using System.Globalization;

namespace Brambleshire.Engine.Motion;

/// <summary>
/// When a transition is taken: tests such as <c>Wave</c>, <c>not Sit</c>, <c>Move &gt; 0.1</c>, <c>Pick = 2</c>, <c>time &gt; 0.8</c> (in
/// passes of the clip) and <c>end</c>, joined by <c>and</c> and <c>or</c>.
/// </summary>
public sealed class TransitionRule : IAuthoredValue<TransitionRule>
{
    private const string Time = "time";

    private static readonly Dictionary<string, Func<float, float, bool>> Comparisons = new()
    {
        ["="] = (a, b) => a == b,
        ["!="] = (a, b) => a != b,
        [">"] = (a, b) => a > b,
        [">="] = (a, b) => a >= b,
        ["<"] = (a, b) => a < b,
        ["<="] = (a, b) => a <= b,
    };

    private readonly Test[][] _alternatives;

    private TransitionRule(Test[][] alternatives) => _alternatives = alternatives;

    /// <summary>Whether waiting is enough for it to be taken, whatever the parameters.</summary>
    public bool ComesWithTime => _alternatives.Any(tests => tests.All(test => test.Subject == Time));

    public IEnumerable<string> Parameters => _alternatives.SelectMany(tests => tests).Select(test => test.Subject).Except([Time]);

    public static TransitionRule Read(Entry entry) =>
        new([.. entry.Text.Split(" or ")
            .Select(alternative => alternative.Split(" and ").Select(test => ReadTest(test, entry)).ToArray())]);

    /// <summary>If the rule holds, uses up the triggers that made it so.</summary>
    internal bool Take(Animator animator, bool needsTrigger)
    {
        foreach (var tests in _alternatives)
        {
            if (!AllHold(tests, animator))
                continue;
            var triggered = false;
            foreach (var test in tests)
                triggered |= animator.UseTrigger(test.Subject);
            if (triggered || !needsTrigger)
                return true;
        }

        return false;
    }

    private static bool AllHold(Test[] tests, Animator animator)
    {
        foreach (var (subject, compare, value) in tests)
        {
            if (!compare(subject == Time ? animator.NormalisedTime : animator.GetFloat(subject), value))
                return false;
        }

        return true;
    }

    private static Test ReadTest(string text, Entry entry) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["end"] => new Test(Time, Comparisons[">="], 1),
        [var name] => new Test(name, Comparisons["!="], 0),
        ["not", var name] => new Test(name, Comparisons["="], 0),
        [var name, var sign, var number] when Comparisons.TryGetValue(sign, out var compare)
            && float.TryParse(number, CultureInfo.InvariantCulture, out var value) => new Test(name, compare, value),
        _ => throw entry.Fault($"'{text}' is not a test such as 'Wave', 'not Sit', 'Move > 0.1' or 'end'"),
    };

    private readonly record struct Test(string Subject, Func<float, float, bool> Compare, float Value);
}
