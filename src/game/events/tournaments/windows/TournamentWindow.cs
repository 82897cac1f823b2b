/*
 * Lists one line for each prize tier as it opens, and shows the rules as well when the event has
 * opened it by itself; accepting leads to the lobby.
 */
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Events.Tournaments.Windows;

/// <summary>Introduces a tournament and its prizes to a player who has not joined the run.</summary>
public sealed class TournamentWindow : BaseEventWindow<EventIncomingData, TournamentEvent>
{
    [Authored] private Template _tierTemplate = null!;
    [Authored] private Node _itemsRoot = null!;

    public override void OnAccept()
    {
        Event.OpenLobby();
        base.OnAccept();
    }

    public override void OnScreenOrientationChanged() => ReplayOpeningOnTurn();

    protected override void OnOpen()
    {
        // An event without a TournamentRewards part leaves the list empty.
        foreach (var tier in Event.GetEventPart<TournamentRewards>()?.tournamentRewardDatas ?? [])
            _tierTemplate.Instantiate<TournamentTierElement>(_itemsRoot).Init(tier);
        if (IsFirstOpen)
            ShowRules();
    }
}
