/*
 * Lets the emulator read the module's round, fetching each value at the moment it is asked for, so
 * the one instance made in Init serves successive rounds.
 */
using Brambleshire.Game.Bingo.Battle.Offline;
using Brambleshire.Game.Bingo.Randomizers;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>The module's current round, as the emulator sees it.</summary>
internal sealed class EmulatedRound(BingoModule module) : IEmulatedRound
{
    public RandomizerSeed Rand => module.rand;

    public int TutorId => module.Round.tutorId;

    public IReadOnlyList<int> PresetNumbers => module.Round.generatedNumbers;

    public int CardSize => module.CurrentDifficultySettings.CardSize;

    /// <summary>
    /// Null when the game type has no settings.
    /// </summary>
    public int? BotDifficulty => module.settingsDB.settingsGameTypes.GetSettings(module.Round.gameType)?.botDifficulty;

    public float BallInterval => module.logicAssistant.GetGeneratorAwaitTime(module.Round.gameType);

    public bool IsGeneratorPaused => module.logicAssistant.pauseGenerator;
}
