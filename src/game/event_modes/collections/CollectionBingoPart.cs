using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.EventModes.Collections;

/// <summary>Joins the rounds of its event's game type to count what they collect, and pays the targets.</summary>
public abstract class CollectionBingoPart<TEvent> : BaseEventPart<TEvent>, ICollectionPart where TEvent : BaseEvent, IBingoEvent
{
    public abstract IReadOnlyList<CollectionTarget> Targets { get; }

    public override bool IsActive() => BingoModule.Instance.playerSetting?.gameType == SpecificEvent.BingoGameType;

    public virtual bool ShowsClaimAtOnce => true;

    public void Claim(CollectionTarget target)
    {
        if (target.IsClaimable)
            OnClaim(target);
    }

    /// <summary>The player asks for a target that is reached and unpaid.</summary>
    protected abstract void OnClaim(CollectionTarget target);
}
