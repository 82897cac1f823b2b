using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Events.Parts;

/// <summary>The background of the rounds of one game type.</summary>
public sealed class BingoBGEventPart : GameModuleBGEventPart
{
    [Authored] private LogicAssistant.GameType _gameType;

    public override bool IsActive() => BingoModule.HasInstance && BingoModule.Instance.playerSetting?.gameType == _gameType;
}
