/*
 * Carries the level reached, by which the window looks up the rewards, and the receipt data that
 * it passes on when granting them.
 */
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Levels;

/// <summary>What the "LevelUp" window celebrates.</summary>
public sealed class LevelUpData : IncomingData
{
    public int LevelCount { get; init; }

    public BaseReceiveRewardData? ReceiveRewardData { get; init; }
}
