using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Common.Shell;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>Natural water: each bingo earns buckets, and each bucket turns a piece of the pipe puzzle.</summary>
public sealed class NaturalWaterEvent() : MiniGameEvent<NWSaveData>(LogicAssistant.GameType.naturalWater)
{
    protected override void Store(EventsSaveBlock block, NWSaveData? record) => block.NaturalWaterSaveData = record;
}
