/*
 * Plays the coin flight for a booster purchase and settles the deal once the flight is over. Start
 * only launches the animation; nothing is paid or given until the controller's completion callback
 * runs Settle. The purchase is carried along in that callback, so settling needs neither the lobby
 * nor its slot.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Boosters.Shop;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>A purchase of boosters in the lobby: coins fly to the slot, and the deal is made when they have landed.</summary>
public static class BoosterRefill
{
    /// <summary>
    /// Fixed for the look of the flight, whatever the price or the number of boosters.
    /// </summary>
    private const int FlyingCoins = 10;

    public static void Start(BuyBoosterCallbackData purchase, Image coin, Image slot)
    {
        var flight = new FlyElement<Image, Image>(
            coin,
            slot,
            onStart: _ => Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK),
            onEnd: (copy, _) =>
            {
                Managers.AudioManager.PlayAudioClip(AudioConstants.UI_ENDFLIGHT);
                copy.Node.Destroy();
                // The lobby may have closed while the coins were in the air, and then there is no
                // slot to punch.
                if (slot.Exists())
                    slot.Node.PunchScale(0.15f, 0.2f);
            });
        FlyElementsController.Instance.Fly(flight, "default", FlyingCoins, () => Settle(purchase));
    }

    /// <summary>
    /// Payment and reward share one cause, so both are booked under the same trigger and category.
    /// If TryPay fails, no boosters are given and no message is shown.
    /// </summary>
    private static void Settle(BuyBoosterCallbackData purchase)
    {
        var category = purchase.BoosterCategoty;
        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.PrelevelWindow, $"PrelevelRefillBoosters_{category}");

        // The coins may have gone elsewhere during the flight.
        if (purchase.TryPay(Locator.GetService<SaveController>().UserState, cause))
            RewardOf(category, purchase.PurchasesCount).Receive(cause);
    }

    private static IReward RewardOf(BoosterCategory category, int amount) => category switch
    {
        BoosterCategory.PremiumBoosters => BaseReward.Create<PremiumBoosterReward>(amount, "Booster"),
        BoosterCategory.AdvancedBoosters => BaseReward.Create<AdvancedBoosterReward>(amount, "Booster"),
        _ => BaseReward.Create<SimpleBoosterReward>(amount, "Booster"),
    };
}
