using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>
/// Keeps what was paid for, or what the server has given up, in the save until it is granted, so that a crash between the two
/// loses nothing: the next start offers it in the gifts window. A grant is followed by an immediate save, which takes the settled
/// debt with the rewards. Chests are granted one step at a time, so each step takes its part off the debt and is written at once:
/// a crash between steps then hands over only the steps still owed.
/// </summary>
public static class OwedGifts
{
    private static SaveController Saves => Locator.GetService<SaveController>();

    private static List<OwedGift> Owed => Saves.UserState.PurchasingBlock.OwedGifts;

    /// <summary>Records the debt and writes it at once; null when there is nothing to owe.</summary>
    public static OwedGift? Owe(IEnumerable<IReward> rewards)
    {
        var debt = new OwedGift();
        debt.Rewards.AddRange(rewards.Select(reward => reward.RewardData).Select(data => new GiftSaveData
        {
            RewardType = data.RewardType,
            RewardView = data.RewardViewId,
            Amount = data.Amount,
            SpecialData = data.SpecialData,
        }));
        if (debt.Rewards.Count == 0)
            return null;

        Owed.Add(debt);
        Saves.SaveUserState(immediately: true);
        return debt;
    }

    public static void Settle(OwedGift? debt)
    {
        if (debt is not null)
            Owed.Remove(debt);
    }

    /// <summary>Owes the window's rewards until it has granted them, for a grant whose cause is already spent in the save.</summary>
    public static GetGiftsData OweUntilGranted(this GetGiftsData gifts) => gifts.SettledBy(Owe(gifts.Rewards));

    /// <summary>Makes the gifts window settle the debt step by step as it grants the rewards.</summary>
    public static GetGiftsData SettledBy(this GetGiftsData gifts, OwedGift? debt)
    {
        gifts.onStepGranted = chest =>
        {
            if (debt is not null)
                TakeOff(debt, chest);
        };
        var received = gifts.onRewardsReceived;
        gifts.onRewardsReceived = () =>
        {
            Settle(debt);
            received?.Invoke();
        };
        return gifts;
    }

    /// <param name="chest">One copy of this chest was granted; null for the plain rewards, which are granted together.</param>
    private static void TakeOff(OwedGift debt, ChestReward? chest)
    {
        if (chest is null)
            debt.Rewards.RemoveAll(reward => reward.RewardType != nameof(ChestReward));
        else if (debt.Rewards.Find(reward => reward.RewardType == nameof(ChestReward) && reward.SpecialData == chest.RewardData.SpecialData)
            is { } owed && --owed.Amount <= 0)
            debt.Rewards.Remove(owed);

        // With the last step the window saves by itself.
        if (debt.Rewards.Count > 0)
            Saves.SaveUserState(immediately: true);
    }

    /// <summary>Offers what a run that ended too soon left owed.</summary>
    public static void HandOver()
    {
        foreach (var debt in Owed.ToList())
        {
            var gifts = new GetGiftsData
            {
                Rewards = [.. debt.Rewards.Select(reward => reward.CreateReward()).OfType<IReward>()],
                ReceiveRewardData = new BaseReceiveRewardData(),
            };
            WindowsController.Instance.Open(WindowsConstants.GET_GIFTS, gifts.SettledBy(debt));
        }
    }
}
