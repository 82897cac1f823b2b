using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Results;

/// <summary>What a round has paid.</summary>
public sealed class BingoFinishData : IncomingData
{
    /// <summary>Already granted.</summary>
    public List<IReward> Rewards { get; init; } = [];

    /// <summary>The story stars that the round's story points completed.</summary>
    public int ReceivedStoryStars { get; init; }
}
