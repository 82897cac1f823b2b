/*
 * Each opening hands the event's collection part and one of its targets to each reward element
 * that has a match; accepting opens the event's lobby before the base handling.
 */
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.EventModes.Collections;

/// <summary>The main window of a collection, with an element for each of its targets.</summary>
public class CollectionWindow<TEvent> : BaseEventWindow<EventIncomingData, TEvent> where TEvent : BaseEvent, IBingoEvent
{
    [Authored] private CollectionRewardUIElement[] _rewardUIElements = [];

    public override void OnAccept()
    {
        Event.OpenLobby();
        base.OnAccept();
    }

    public override void OnScreenOrientationChanged() => ReplayOpeningOnTurn();

    protected override void OnOpen()
    {
        if (IsFirstOpen)
            ShowRules();

        var part = Event.GetEventPart<ICollectionPart>()!;
        // Pairs by position, nearest target first, and stops at the shorter list: three elements
        // and five targets make three pairs.
        foreach (var (element, target) in _rewardUIElements.Zip(part.Targets))
            element.Init(part, target);
        this.RefreshOrientation();
    }
}
