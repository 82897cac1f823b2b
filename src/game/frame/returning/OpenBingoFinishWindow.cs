using Brambleshire.Game.Bingo.Payouts;
using Brambleshire.Game.Bingo.Results;

namespace Brambleshire.Game.Frame.Returning;

/// <summary>Shows the results of a round that has paid anything.</summary>
public sealed class OpenBingoFinishWindow(BingoGameRewards rewards) : WindowTask(WindowsConstants.BINGO_FINISH)
{
    protected override IncomingData? TakeData() => rewards.Rewards.Count == 0
        ? null
        : new BingoFinishData { Rewards = rewards.Rewards, ReceivedStoryStars = rewards.possibleStoryStars };
}
