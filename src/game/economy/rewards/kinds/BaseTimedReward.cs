using Brambleshire.Game.Server.Saves.Blocks;
using Brambleshire.Game.Social.Gifts;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>The base of the kinds that can give minutes of a timed item, either now or as a gift that waits in the inbox.</summary>
public abstract class BaseTimedReward<T>(IRewardData rewardData) : BaseReward<T>(rewardData) where T : class, new()
{
    private const int SecondsInMinute = 60;

    protected void Extend(TimeLimitedCurrencyIds item) =>
        UserState.TimeLimitedCurrenciesBlock.AddTimeLimitedCurrencySaveData(item, Amount * SecondsInMinute);

    /// <param name="unwrapped">The special data with which the gift, when it is taken, starts the item.</param>
    /// <param name="viewId">The gift's view, if not the reward's own.</param>
    protected void SendToInbox(T unwrapped, string? viewId = null) => Locator.GetService<GiftsController>().AddGift(new GiftSaveData
    {
        Amount = Amount,
        RewardType = RewardData.RewardType,
        RewardView = viewId ?? RewardData.RewardViewId,
        SpecialData = Json.Write(unwrapped),
    });
}
