using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.Collections;

/// <summary>A game mode whose rounds add to one count, with reward targets on that count. Its bingo part holds the targets.</summary>
public abstract class CollectionEvent<TSave>(LogicAssistant.GameType gameType) : BaseEvent<TSave>, IBingoEvent
    where TSave : BaseEventSaveData, new()
{
    public LogicAssistant.GameType BingoGameType => gameType;

    [Authored, WindowId] public string PlayBingoWindowId { get; private set; } = null!;

    public override IEnumerable<string> Faults() => GetEventPart<ICollectionPart>() is null
        ? [.. base.Faults(), "a collection needs a bingo part with its targets"]
        : base.Faults();
}
