using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Events.LuckySheep;

/// <summary>A run of the lucky sheep has started.</summary>
public sealed class LuckySheepAvailableCondition : BaseConditionSO
{
    public override bool IsPassed() => Locator.FindService<EventsController>()?.GetEvent<LuckySheepEvent>() is { IsStarted: true };
}
