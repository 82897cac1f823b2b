/*
 * Plugs the canoe event into the shared tournament logic by naming its trigger type and its own
 * record in the events save block.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.Tournaments.RonaldAndCanoe;

/// <summary>The canoe tournament, whose points are paddles.</summary>
public sealed class RonaldAndCanoeTournament : TournamentEvent
{
    protected override ProductMotionTriggerType TriggerType => ProductMotionTriggerType.Event_RAC;

    protected override void Store(EventsSaveBlock block, TournamentSaveData? record) => block.RonaldAndCanoeSaveData = record;
}
