using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Gifts;

/// <summary>What the "GetGifts" window hands over. However the window ends, each reward is granted exactly once.</summary>
public sealed class GetGiftsData : IncomingData
{
    /// <summary>Called once, when everything has been granted and just before the save.</summary>
    public Action? onRewardsReceived;

    /// <summary>Called as each step is granted: the plain rewards with null, then each copy of a chest with that chest.</summary>
    public Action<ChestReward?>? onStepGranted;

    public List<IReward> Rewards { get; init; } = [];

    public BaseReceiveRewardData? ReceiveRewardData { get; init; }

    internal GiftQueue Queue => field ??= new GiftQueue(this);
}
