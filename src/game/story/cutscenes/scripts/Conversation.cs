using Brambleshire.Game.Story.Dialogue;

namespace Brambleshire.Game.Story.Cutscenes.Scripts;

/// <summary>
/// The verb for a whole dialogue: <c>talk KEY Revur/Happy Pip +letter Revur -</c>. The speakers say the texts KEY.1, KEY.2 and so on,
/// each perhaps with an expression; <c>+name</c> shows a prop on the right, and <c>-</c> takes it away.
/// </summary>
public static class Conversation
{
    public const string Verb = "talk";

    private const string Heroine = "Revur";
    private const string PropsLibrary = "story/dialogue/props";

    /// <summary>Sides in the order in which people join, after the heroine, who is always on the left.</summary>
    private static readonly bool[] JoinsOnTheRight = [true, true, false];

    public static IReadOnlyList<Entry> Expand(ScriptLine line)
    {
        if (line.Subjects is not [[var key, .. { Length: > 0 } words]])
            throw line.Source.Fault($"expected: {Verb} key speakers");

        var isOnTheRight = Seat(words, line);
        List<Entry> steps = [line.Text($"open {WindowsConstants.DIALOG}"), Introduce(isOnTheRight, line)];
        var number = 0;
        foreach (var word in words)
            steps.Add(IsSpeaker(word) ? Say(word, $"{key}.{++number}", isOnTheRight[NameIn(word)], line) : Prop(word, line));

        return [.. steps, line.Text($"close {WindowsConstants.DIALOG}")];
    }

    private static bool IsSpeaker(string word) => char.IsLetter(word[0]);

    private static string NameIn(string word) => word.Split('/')[0];

    private static Dictionary<string, bool> Seat(string[] words, ScriptLine line)
    {
        var names = words.Where(IsSpeaker).Select(NameIn).Distinct().ToList();
        var sides = new Queue<bool>(names.Contains(Heroine) ? JoinsOnTheRight : [false, .. JoinsOnTheRight]);
        if (names.Count > JoinsOnTheRight.Length + 1)
            throw line.Source.Fault($"a dialogue has room for {JoinsOnTheRight.Length + 1} people");

        return names.OrderBy(name => name != Heroine).ToDictionary(name => name, name => name != Heroine && sides.Dequeue());
    }

    /// <summary>The first of each side is there from the start; the others step in when they speak.</summary>
    private static Entry Introduce(Dictionary<string, bool> isOnTheRight, ScriptLine line)
    {
        var firsts = isOnTheRight.DistinctBy(seat => seat.Value)
            .Select(seat => line.Map(("characterName", line.Text(seat.Key)), ("isRightSide", line.Text($"{seat.Value}"))));
        var yes = line.Text(bool.TrueString);
        var fields = line.Map(("showLeftSide", yes), ("showRightSide", yes), ("charctersData", line.List(firsts)));
        return line.Map((nameof(ShowCharactersInDialogAX), fields));
    }

    private static Entry Say(string word, string textKey, bool isRight, ScriptLine line)
    {
        var expression = line.Map(("animParamId", line.Text(word.Split('/').ElementAtOrDefault(1) ?? "")));
        var data = line.Map(("characterName", line.Text(NameIn(word))), ("textKey", line.Text(textKey)), ("animData", expression));
        return line.Map((nameof(ShowTextInDialogAX), line.Map(("isRight", line.Text($"{isRight}")), ("data", data))));
    }

    private static Entry Prop(string word, ScriptLine line) => word == "-"
        ? line.Map((nameof(HideSpecialDialogElementAX), line.Map()))
        : line.Map((
            nameof(ShowSpecialDialogElementAX),
            line.Map(("showOnRightSide", line.Text(bool.TrueString)), ("templateRef", line.Text($"{PropsLibrary}#{word[1..]}")))));
}
