using Brambleshire.Game.Bingo.Randomizers;

namespace Brambleshire.Game.Bingo.Battle.Offline;

/// <summary>What the emulator needs to know of the round that it is played for.</summary>
public interface IEmulatedRound
{
    /// <summary>The round's own generator, so that a seeded round gets the same battle every time.</summary>
    RandomizerSeed Rand { get; }

    /// <summary>Above 0 in a tutorial round.</summary>
    int TutorId { get; }

    /// <summary>The first balls of a scripted round; otherwise empty.</summary>
    IReadOnlyList<int> PresetNumbers { get; }

    /// <summary>The card size of the round's difficulty, which has 15 balls for each.</summary>
    int CardSize { get; }

    /// <summary>The rivals' strength in the game type's mechanic settings; null when it has none.</summary>
    int? BotDifficulty { get; }

    /// <summary>Seconds between two balls.</summary>
    float BallInterval { get; }

    bool IsGeneratorPaused { get; }
}
