using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Common.Shell;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>The lost sheep: yarn from the rounds fills gauges, each with a prize of its own.</summary>
public sealed class LostSheepEvent() : MiniGameEvent<LSSaveData>(LogicAssistant.GameType.lostSheep)
{
    protected override void Store(EventsSaveBlock block, LSSaveData? record) => block.LostSheepSaveData = record;
}
