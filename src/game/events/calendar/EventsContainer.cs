using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.Events.Calendar;

/// <summary>Every live event of the game, in the order of every pass and every lookup.</summary>
public sealed class EventsContainer : Asset
{
    public List<BaseEvent> events = [];
}
