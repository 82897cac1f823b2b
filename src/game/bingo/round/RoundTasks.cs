/*
 * Turns marked cells, bingos and finished rounds into steps of 1 on the daily tasks, all through
 * Count.
 */
using Brambleshire.Game.Economy.DailyTasks;
using static Brambleshire.Game.Server.Currencies.ContinuousStreakIds;

namespace Brambleshire.Game.Bingo.Round;

/// <summary>Counts what happens in a round towards the daily tasks.</summary>
internal static class RoundTasks
{
    public static void CountDaub() => Count(DailyTask_OpenCells);

    public static void CountBonusCell() => Count(DailyTask_OpenBonusCells);

    public static void CountBingo(int bingosInRound)
    {
        Count(DailyTask_CollectBingoes);
        // Called once per bingo with the running total, so a round of three bingos adds 3 to the
        // general task and 1 to each of these two.
        if (bingosInRound is 2 or 3)
            Count(bingosInRound == 2 ? DailyTask_Collect2Bingoes : DailyTask_Collect3Bingoes);
    }

    public static void CountRound(int cards)
    {
        Count(DailyTask_PlayGames);
        // Needs the exact number: a round with 4 cards does not count for the 3-card task.
        if (cards is 3 or 4)
            Count(cards == 3 ? DailyTask_Play3Cards : DailyTask_Play4Cards);
    }

    private static void Count(ContinuousStreakIds task) => Locator.GetService<DailyTasksController>().OnSomeTaskChanged(task, 1);
}
