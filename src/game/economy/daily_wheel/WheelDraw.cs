using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>One spin, decided before the wheel turns: its face, the winning sector and, unless it is free, its product.</summary>
public sealed class WheelDraw
{
    private readonly DailyBonusController _controller;
    private readonly DailyBonusSet _winningSet;

    public WheelDraw(DailyBonusController controller)
    {
        _controller = controller;
        IsFree = controller.IsFreeSpin;
        if (IsFree)
        {
            Sectors = controller.Settings.FreeDailyBonusSetsContainer;
            StreakDays = controller.Settings.FreeDailyBonusSetsStreakContainer;
        }
        else
        {
            var paid = controller.GetDailyBonusSetsContainer();
            Sectors = paid ?? new FreeDailyBonusSetsContainer();
            StreakDays = controller.GetDailyBonusSetsStreakContainer() ?? new FreeDailyBonusSetsContainer();
            Product = Locator.GetService<ProductsController>().GetProduct(ProductGroup.DailyBonus, paid?.ProductData.ProductId ?? "");
        }

        _winningSet = Sectors.GetRandomDailyBonusSet(out var index);
        SectorId = Math.Max(0, index);
    }

    public bool IsFree { get; }

    public FreeDailyBonusSetsContainer Sectors { get; }

    public FreeDailyBonusSetsContainer StreakDays { get; }

    public int SectorId { get; }

    /// <summary>Null for a free spin, and when the catalogue lacks the product.</summary>
    public IProduct? Product { get; }

    /// <summary>Uses the spin up, and gives what it has won for the caller to grant.</summary>
    public GetGiftsData Redeem()
    {
        if (IsFree)
            _controller.OnFreeSpin();

        var streak = _controller.StreakCount;
        var triggerId = IsFree ? $"FreeSpinStreak_{streak}" : $"PaidSpinStreak_{streak}";
        return new GetGiftsData
        {
            Rewards = [.. _winningSet.GetRewards(), .. StreakDays.GetStreakRewards(streak)],
            ReceiveRewardData = new BaseReceiveRewardData(ProductMotionTriggerType.DailyBonus, triggerId, isPurchased: !IsFree),
        };
    }
}
