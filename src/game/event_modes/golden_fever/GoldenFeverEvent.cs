using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Common.Shell;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>Golden fever: each bingo earns a pickaxe, and each pickaxe breaks a rock for its gold.</summary>
public sealed class GoldenFeverEvent() : MiniGameEvent<GFSaveData>(LogicAssistant.GameType.goldenFever)
{
    protected override void Store(EventsSaveBlock block, GFSaveData? record) => block.GoldenFeverSaveData = record;
}
