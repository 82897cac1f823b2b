using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Mechanics;

/// <summary>Which mechanic each event's game type is played with.</summary>
internal static class RoundMechanics
{
    // TODO(event_modes): a row for each game type from vegetableSeason on.
    // TODO(events): the rows of the three tournaments.
    private static readonly Dictionary<LogicAssistant.GameType, Func<BaseMechanicLogic>> Makers = new()
    {
        [LogicAssistant.GameType.greenEnergy] = () => new EventModes.GreenEnergy.BaterriesMechanicLogic(),
        [LogicAssistant.GameType.goldenFever] = () => new EventModes.GoldenFever.StonesMechanicLogic(),
    };

    public static BaseMechanicLogic? Create(LogicAssistant.GameType gameType) => Makers.GetValueOrDefault(gameType)?.Invoke();
}
