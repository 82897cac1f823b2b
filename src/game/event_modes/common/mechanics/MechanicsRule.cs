using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>
/// Every event's game type has settings, and its mechanic can play with them. A fault here would spoil a round that is paid for.
/// </summary>
internal sealed class MechanicsRule : IContentRule
{
    private const string GameTypes = "bingo/game_types";

    public IEnumerable<string> Faults()
    {
        var table = Assets.Load<BingoSettingsGameTypesSO>(GameTypes);
        return Enum.GetValues<LogicAssistant.GameType>().SelectMany(gameType =>
            FaultsOf(RoundMechanics.Create(gameType), table.GetSettings(gameType)).Select(fault => $"{GameTypes}.yaml:1: {gameType}: {fault}"));
    }

    private static IEnumerable<string> FaultsOf(BaseMechanicLogic? logic, BingoMechanicSettings? settings) => (logic, settings) switch
    {
        (null, not null) => [$"it has no row in {nameof(RoundMechanics)}"],
        (not null, null) => ["its mechanic has no settings"],
        (EventMechanicLogic mechanic, not null) => mechanic.Check(settings),
        _ => [],
    };
}
