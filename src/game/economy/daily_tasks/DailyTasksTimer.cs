using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>Counts down to the next set of daily tasks.</summary>
public sealed class DailyTasksTimer : BaseTimerElement
{
    public override int SecondsToExpire => Locator.GetService<DailyTasksController>().SecondsLeftForNextSwap;
}
