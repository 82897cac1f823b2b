using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Collections;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>Halloween: every pumpkin counts towards three treats, whether or not its card wins.</summary>
public sealed class HalloweenEvent() : CollectionEvent<HalloweenEventSaveData>(LogicAssistant.GameType.halloween)
{
    protected override void Store(EventsSaveBlock block, HalloweenEventSaveData? record) => block.HalloweenSaveData = record;
}
