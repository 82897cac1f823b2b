using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>The tuning of boosters.</summary>
public sealed class BingoBoostersSettings : Asset
{
    /// <summary>Seconds from one booster until the next starts to charge.</summary>
    public float defaultBoosterTimer = 12;

    /// <summary>Daubs that charge a booster.</summary>
    public int defaultBoosterCharger = 3;
    public Template coinsChestTemplate = null!;
    public Template storyChestTemplate = null!;
    public BoosterSetting[] simpleBoostersSettings = [];
    public BoosterSetting[] advancedBoostersSettings = [];
    public BoosterSetting[] premiumBoostersSettings = [];

    public BoosterSetting[] GetAllBoostersSettings() =>
        [.. simpleBoostersSettings, .. advancedBoostersSettings, .. premiumBoostersSettings];

    public BoosterSetting[] GetBoostersSettings(BoosterCategory category) => category switch
    {
        BoosterCategory.SimpleBoosters => simpleBoostersSettings,
        BoosterCategory.AdvancedBoosters => advancedBoostersSettings,
        BoosterCategory.PremiumBoosters => premiumBoostersSettings,
        _ => [],
    };

    public BoosterSetting? GetBoosterSetting(BoosterType type) =>
        Array.Find(GetAllBoostersSettings(), setting => setting.boosterType == type);
}

/// <summary>One kind of booster.</summary>
public sealed class BoosterSetting
{
    public BoosterType boosterType;

    /// <summary>The item that it puts on the cards, if any.</summary>
    public Template? template;

    /// <summary>Heard when it is used.</summary>
    public Sound sound = null!;
    public int minReward;
    public int maxReward;

    /// <summary>1 for a kind that may be used once a round; any other value sets no limit.</summary>
    public int useCount;
}
