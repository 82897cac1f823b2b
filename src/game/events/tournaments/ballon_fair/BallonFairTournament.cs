/*
 * Ties the shared tournament logic to its own save slot, BallonFairSaveData, and to the motion
 * trigger that its prizes are paid under.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.Tournaments.BallonFair;

/// <summary>The balloon fair tournament, whose points are bingos.</summary>
public sealed class BallonFairTournament : TournamentEvent
{
    protected override ProductMotionTriggerType TriggerType => ProductMotionTriggerType.Event_BallonFair;

    protected override void Store(EventsSaveBlock block, TournamentSaveData? record) => block.BallonFairSaveData = record;
}
