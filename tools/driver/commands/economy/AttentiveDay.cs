using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Commands.Bingo;
using Brambleshire.Tools.Driver.Commands.Story;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Economy;

/// <summary>
/// A day of a player who never buys: the free spin and what the morning brings, rounds while the coins last, the tasks done,
/// every quest that the stars pay for, and then a night's sleep. Each day prints one line, so that a month of days, with a
/// restart between them as a player closes the game at night, shows whether the economy holds.
/// </summary>
public static class AttentiveDay
{
    private const int SecondsInDay = 86_400;
    private const double SecondsForWheel = 8;
    private const double SecondsBetweenWindows = 1;
    private const string FreeSpin = "Free Spin!";

    private static UserState Player => Locator.GetService<SaveController>().UserState;

    private static int Coins => Player.GetBalance(CurrencyIds.Coins);

    [Command("attentive day", "Plays a day of a player who never buys, with up to so many rounds, prints its figures, and sleeps.")]
    public static void Day(Play play, int mostRounds)
    {
        Morning(play);
        var (startCoins, lowest, rounds) = (Coins, Coins, 0);
        var met = new SortedSet<string>(Running());
        while (rounds < mostRounds && Coins >= CheapestRound())
        {
            play.Do("tap Play");
            play.Do($"until window {WindowsConstants.PLAY_BINGO}");
            play.Do("tap Play");
            RoundCommands.Round(play);
            Settle(play);
            (rounds, lowest) = (rounds + 1, Math.Min(lowest, Coins));
            met.UnionWith(Running());
        }

        var tasks = CollectTasks(play);
        var quests = TellTheStory(play);
        met.UnionWith(Running());
        Console.WriteLine(
            $"day {Player.GetDaysExpiredFromRegistration() + 1}: coins {startCoins} -> {Coins} (lowest {lowest}), rounds {rounds}, " +
            $"tasks {tasks}, quests {quests} ({Locator.GetService<QuestsController>().GetCompletedQuestsCount()} done), " +
            $"level {Player.UserProfile.Level}, events {string.Join(' ', met)}");
        if (rounds == 0)
            throw new PlayFailure("The coins did not pay for a single round all day.");

        play.Do($"clock +{SecondsInDay}");
    }

    /// <summary>One card of the cheapest type that the lobby offers now.</summary>
    private static int CheapestRound()
    {
        var module = BingoModule.Instance;
        return module.GetEnergyCost(module.IsDiamondModeActive() ? Card.CardType.Diamond : Card.CardType.x5, 1);
    }

    /// <summary>The events that this player can take part in now: running, and open at the player's level.</summary>
    private static IEnumerable<string> Running() => Locator.GetService<EventsController>().GetAvailableEvents()
        .Where(liveEvent => liveEvent.IsEventLevelPassed()).Select(liveEvent => liveEvent.id);

    /// <summary>Deals with whatever the morning opened, and then goes to the wheel for the free spin, if it is on offer.</summary>
    private static void Morning(Play play)
    {
        Settle(play);
        play.Do("tap DailyBonusIcon");
        if (play.WaitFor(() => OpenWindows.Ids.LastOrDefault() == WindowsConstants.DAILY_BONUS && !OpenWindows.AreMoving, SecondsForWheel)
            && Scenery.LiveLabels().Any(label => Scenery.Says(label, FreeSpin)))
        {
            play.Do("tap Accept");
            play.Wait(SecondsForWheel);
        }

        Settle(play);
    }

    /// <summary>Takes what is given, follows the tutorial, and closes the rest, until the town is back.</summary>
    private static void Settle(Play play)
    {
        do
            play.Do("follow until tappable Play");
        while (play.WaitFor(() => OpenWindows.All.Any(), SecondsBetweenWindows));
    }

    private static int CollectTasks(Play play)
    {
        var ready = Locator.GetService<DailyTasksController>().GetCurrentDailyTasks().FindAll(task => task.CanCollect);
        foreach (var task in ready)
        {
            QuestCommands.OpenBook(play);
            play.Do("tap DailyTasksTab");
            play.Do($"tap {task.Id}/Collect");
            Settle(play);
        }

        return ready.Count;
    }

    private static int TellTheStory(Play play)
    {
        var told = 0;
        while (Locator.GetService<QuestsController>().GetAvailableQuests() is [var quest, ..]
               && Player.GetBalance(quest.setting.Currency) >= quest.setting.Price)
        {
            QuestCommands.PlayQuests(play, 1);
            Settle(play);
            told++;
        }

        return told;
    }
}
