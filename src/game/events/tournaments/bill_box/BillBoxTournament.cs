/*
 * Plugs the bill box into the shared tournament logic by naming its trigger type and its own
 * record in the events save block.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.Tournaments.BillBox;

/// <summary>The bill box tournament, whose points are tools.</summary>
public sealed class BillBoxTournament : TournamentEvent
{
    protected override ProductMotionTriggerType TriggerType => ProductMotionTriggerType.Event_BillBox;

    protected override void Store(EventsSaveBlock block, TournamentSaveData? record) => block.BillBoxSaveData = record;
}
