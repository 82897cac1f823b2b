using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Common.Shell;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>The vegetable season: each bingo earns a market ticket, and each ticket uncovers a basket.</summary>
public sealed class VegetableSeasonEvent() : MiniGameEvent<VSSaveData>(LogicAssistant.GameType.vegetableSeason)
{
    protected override void Store(EventsSaveBlock block, VSSaveData? record) => block.VegetableSeasonSaveData = record;
}
