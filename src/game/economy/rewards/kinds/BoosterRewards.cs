using Brambleshire.Game.Bingo.Boosters;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>Boosters drawn one by one from a category, or minutes of that category without limit.</summary>
public abstract class BaseBoosterReward(IRewardData rewardData) : BaseTimedReward<BoosterRewardSpecialData>(rewardData)
{
    public abstract BoosterCategory Category { get; }

    protected override bool NeedsSpecialData => false;

    protected abstract string GiftViewId { get; }

    /// <summary>The category written into a gift: none for the kinds whose class fixes it.</summary>
    protected virtual BoosterCategory GiftCategory => 0;

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        // A category without boosters has nothing to draw from; its minutes go to the unknown item.
        if (SpecialData.timeLimitedBooster && SpecialData.isGift)
            SendToInbox(new() { boosterCategory = GiftCategory, timeLimitedBooster = true }, GiftViewId);
        else if (SpecialData.timeLimitedBooster)
            Extend(CurrencyConverter.GetTimeLimitedCurrencyId(Category));
        else if (CurrencyConverter.GetBoosterTypes(Category) is { } boosters)
            Draw(boosters, cause);
        else
            DebugLogAdvanced.LogError($"A {RewardData.RewardType} of the unknown category {Category} was skipped.");
    }

    private void Draw(CurrencyIds[] boosters, BaseReceiveRewardData? cause)
    {
        for (var i = 0; i < Amount; i++)
            UserState.AddCurrency(Chance.Pick(boosters), 1, cause);
    }
}

/// <summary>The special data of the booster rewards. Only a timed booster can be a gift.</summary>
public sealed class BoosterRewardSpecialData
{
    [OptionalWord] public BoosterCategory boosterCategory;
    public bool isGift;
    public bool timeLimitedBooster;
}

/// <summary>Simple boosters.</summary>
public sealed class SimpleBoosterReward(IRewardData rewardData) : BaseBoosterReward(rewardData)
{
    public override BoosterCategory Category => BoosterCategory.SimpleBoosters;

    protected override string GiftViewId => "SimpleBooster";
}

/// <summary>Advanced boosters.</summary>
public sealed class AdvancedBoosterReward(IRewardData rewardData) : BaseBoosterReward(rewardData)
{
    public override BoosterCategory Category => BoosterCategory.AdvancedBoosters;

    protected override string GiftViewId => "AdvancedBooster";
}

/// <summary>Premium boosters.</summary>
public sealed class PremiumBoosterReward(IRewardData rewardData) : BaseBoosterReward(rewardData)
{
    public override BoosterCategory Category => BoosterCategory.PremiumBoosters;

    protected override string GiftViewId => "PremiumBooster";
}

/// <summary>Boosters of the category that the special data names.</summary>
public sealed class BoosterReward(IRewardData rewardData) : BaseBoosterReward(rewardData)
{
    public override BoosterCategory Category => SpecialData.boosterCategory;

    protected override string GiftViewId => Category.ToString();

    protected override BoosterCategory GiftCategory => Category;
}
