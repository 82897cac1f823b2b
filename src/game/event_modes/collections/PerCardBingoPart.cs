using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.EventModes.Collections;

/// <summary>
/// A collection that keeps a tally for each card of the round until that card's bingo, and pays what is reached whenever the
/// player is back from a round or the run expires. The tally covers one round: every step of the event renews it.
/// </summary>
public abstract class PerCardBingoPart<TEvent> : CollectionBingoPart<TEvent> where TEvent : BaseEvent, IBingoEvent
{
    /// <summary>By card index.</summary>
    protected readonly Dictionary<int, int> _collectedVegetables = [];

    /// <summary>Once it holds, the next continuation ends the run.</summary>
    protected abstract bool IsAllPaid { get; }

    public abstract void TryReceiveRewards();

    public override void OnEventStart() => _collectedVegetables.Clear();

    public override void OnEventContinue()
    {
        _collectedVegetables.Clear();
        TryReceiveRewards();
        if (IsAllPaid)
            Event.End();
    }

    public override void OnEventEnd() => _collectedVegetables.Clear();

    public override void OnEventTimeExpired()
    {
        _collectedVegetables.Clear();
        TryReceiveRewards();
    }
}
