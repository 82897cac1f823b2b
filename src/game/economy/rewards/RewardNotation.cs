/*
 * Parses a reward line by taking words out of a list: class, view, amount, flags, then the other
 * fields. The order matters, since amount and fields go by position and would pick up a word that
 * an earlier step had left behind. Words still there at the end are a fault.
 */
using System.Reflection;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>
/// Reads a reward from one line: its class less "Reward", the amount (1 if left out), then the values of its special data in
/// the order of their fields, the names of the flags that are set, and <c>view=Id</c> for a view not named after the class.
/// </summary>
public static class RewardNotation
{
    private const string ClassSuffix = "Reward";
    private const string ViewPrefix = "view=";

    public static RewardData Read(Entry entry)
    {
        var words = entry.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        var kind = Take(words, _ => true) ?? "";
        var type = RewardsHelper.GetRewardTypeByName(kind + ClassSuffix)
            ?? throw entry.Fault($"there is no reward class '{kind}{ClassSuffix}'");
        // Found anywhere in the line and removed before the amount is read: in Coins view=Gold
        // 500, the 500 is then the first word.
        var view = Take(words, word => word.StartsWith(ViewPrefix, StringComparison.Ordinal))?[ViewPrefix.Length..] ?? kind;
        var amount = TakeAmount(words);
        if (amount <= 0)
            throw entry.Fault("a reward's amount must be above 0");

        var special = type.GetProperty(nameof(IRewardData.SpecialData))?.PropertyType;
        var json = special is null ? "" : Json.Write(TakeSpecialData(special, words, entry));
        if (words.Count > 0)
            throw entry.Fault($"{type.Name} has no use for '{words[0]}'");

        ContentCheck.Ask(entry.Place, () => [RewardsViewsContainer.Standard.FaultOf(view)]);
        return new RewardData(amount, type, view, json);
    }

    /// <summary>
    /// A first word that is no int, even a number too large for one, stays in the list and the
    /// amount is 1; a written 0 or -5 is returned, and Read rejects it.
    /// </summary>
    private static int TakeAmount(List<string> words)
    {
        if (words.Count == 0 || !int.TryParse(words[0], out var amount))
            return 1;

        words.RemoveAt(0);
        return amount;
    }

    private static object TakeSpecialData(Type type, List<string> words, Entry entry)
    {
        var data = Activator.CreateInstance(type)!;
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToLookup(field => field.FieldType == typeof(bool));
        // Remove tells whether the name was there, so an absent flag becomes false and a present
        // one cannot be taken for the next field's value.
        foreach (var flag in fields[true])
            flag.SetValue(data, words.Remove(flag.Name));

        foreach (var field in fields[false])
        {
            // Fields take words in turn, so only the last ones can go without; an optional one
            // then keeps the value it was constructed with.
            if (Take(words, _ => true) is { } word)
                field.SetValue(data, new Entry(entry.Place, word).As(field.FieldType));
            else if (!field.IsDefined(typeof(OptionalWordAttribute)))
                throw entry.Fault($"the reward lacks its {field.Name}");
        }

        return data;
    }

    private static string? Take(List<string> words, Predicate<string> wanted)
    {
        var word = words.Find(wanted);
        if (word is not null)
            words.Remove(word);
        return word;
    }
}
