/*
 * Builds the mechanic logic that a game type's round is played with. Create looks the type up in a
 * fixed table and runs the factory found there, so each call gives a new instance. A type without
 * an entry gives null.
 */
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Mechanics;

/// <summary>Which mechanic each event's game type is played with.</summary>
internal static class RoundMechanics
{
    /// <summary>
    /// Holds factories rather than instances, so a mechanic is built only when it is asked for.
    /// With this initialiser a repeated key would quietly replace the earlier entry instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<LogicAssistant.GameType, Func<BaseMechanicLogic>> Makers = new()
    {
        [LogicAssistant.GameType.ronaldAndCanoeTournament] = () => new Events.Tournaments.RonaldAndCanoe.RACToolsMechanicLogic(),
        [LogicAssistant.GameType.billBoxTournament] = () => new Events.Tournaments.BillBox.ToolsMechanicLogic(),
        [LogicAssistant.GameType.ballonFairTournament] = () => new Events.Tournaments.BallonFair.BallonsMechanicLogic(),
        [LogicAssistant.GameType.greenEnergy] = () => new EventModes.GreenEnergy.BaterriesMechanicLogic(),
        [LogicAssistant.GameType.vegetableSeason] = () => new EventModes.VegetableSeason.VegetablesMechanicLogic(),
        [LogicAssistant.GameType.independencedayEvent] = () => new EventModes.IndependenceDay.INDToolsMechanicLogic(),
        [LogicAssistant.GameType.halloween] = () => new EventModes.Halloween.PumpkinsMechanicLogic(),
        [LogicAssistant.GameType.carddeck] = () => new EventModes.CardDeck.CardMechanicLogic(),
        [LogicAssistant.GameType.naturalWater] = () => new EventModes.NaturalWater.WellsMechanicLogicNW(),
        [LogicAssistant.GameType.lostSheep] = () => new EventModes.LostSheep.SheepBingoLogic(),
        [LogicAssistant.GameType.regata] = () => new EventModes.Regatta.BoatsMechanicLogic(),
        [LogicAssistant.GameType.goldenFever] = () => new EventModes.GoldenFever.StonesMechanicLogic(),
        [LogicAssistant.GameType.revurPlace] = () => new EventModes.RevurPlace.ClothesMechanicLogic(),
    };

    /// <summary>
    /// A missing key gives a null factory, which the conditional call skips: regata returns a new
    /// BoatsMechanicLogic, while an unlisted type returns null without an exception.
    /// </summary>
    public static BaseMechanicLogic? Create(LogicAssistant.GameType gameType) => Makers.GetValueOrDefault(gameType)?.Invoke();
}
