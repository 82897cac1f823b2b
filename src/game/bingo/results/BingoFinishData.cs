using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Results;

/// <summary>What the results are opened with.</summary>
public sealed class BingoFinishData : IncomingData
{
    /// <summary>The round's rewards, which the player has already received.</summary>
    public List<IReward> Rewards { get; init; } = [];

    /// <summary>The story stars that the round's story points completed.</summary>
    public int ReceivedStoryStars { get; init; }
}
