/*
 * Lets a script choose the player's next booster, bring its items into play, and check the
 * outcome. Items gathers the boosters lying on all cards of the current round, and both the call
 * command and the count filter it by kind.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Bingo;

/// <summary>Deciding which booster comes next, and looking at what it did.</summary>
public static class BoosterCommands
{
    private static BingoModule Module => BingoModule.Instance;

    /// <summary>
    /// Evaluated again at each use, so it follows the cards as they change. OfType drops cells with
    /// no special or with one of another type.
    /// </summary>
    private static IEnumerable<BoosterObj> Items =>
        Module.Field.cardViews.SelectMany(view => view.Cells).Select(cell => cell.special).OfType<BoosterObj>();

    [Command("booster", "Gives the player one booster of a kind. The only kind in stock is the next on the button.")]
    public static void Give(Play play, BoosterType kind) =>
        Locator.GetService<SaveController>().UserState.AddCurrency(CurrencyConverter.Convert(kind), 1);

    [Command("call items", "Makes the numbers under the items of a kind of booster the next balls.")]
    public static void CallItems(Play play, BoosterType kind)
    {
        var queue = Module.Battle.bb;
        foreach (var number in Items.Where(item => item.boosterType == kind).Select(item => item.parentNumberView.number))
        {
            // A number no longer in the queue is skipped. Each one found goes in front of the
            // last, so items on 5, 12 and 40 leave the queue starting 40, 12, 5.
            if (queue.Remove(number))
                queue.Insert(0, number);
        }
    }

    [Check("items", "Compares the number of items of a kind of booster, on all cards.")]
    public static Verdict ItemCount(Play play, BoosterType kind, Comparison wanted) =>
        wanted.Judge(Items.Count(item => item.boosterType == kind));

    [Check("bonus", "Compares the first card's Coins, StoryPoints, CoinsMultiplier or StoryPointsMultiplier.")]
    public static Verdict Bonus(Play play, string name, Comparison wanted)
    {
        var view = Module.Field.cardViews[0];
        // The name is looked up as a public property of the view, in exact case, and an unknown
        // one fails the play.
        return wanted.Judge((view.GetType().GetProperty(name) ?? throw new PlayFailure($"A card has no {name}.")).GetValue(view));
    }
}
