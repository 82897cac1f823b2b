using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.DailyBonus;

/// <summary>Runs the daily wheel.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class DailyBonusController(AssetReference<DailyBonusSettings> settings) : IController
{
    public AssetReference<DailyBonusSettings> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    public IProductData[] GetAllProductsDatas() => [];

    public bool IsAllConditionsPassed() => false;

    public void TryOpenDailyBonusWindow()
    {
    }

    public void RefreshStreak(int daysLeftFromLastVisit)
    {
    }
}
