using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Common.Shell;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>The regatta: fuel from the rounds moves a boat over a board of prizes.</summary>
public sealed class RegataEvent() : MiniGameEvent<RegataSaveData>(LogicAssistant.GameType.regata)
{
    protected override void Store(EventsSaveBlock block, RegataSaveData? record) => block.RegataSaveData = record;
}
