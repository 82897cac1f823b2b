using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Frame.Settings;

/// <summary>The tuning that belongs to no single feature: energy, story stars, diamond rush and gifts between friends.</summary>
public sealed class GameSettings : Asset
{
    /// <summary>Given once each, for linking the social network and the games service.</summary>
    public RewardData rewardForFBConnect = null!, rewardForGPGConnect = null!;

    public int maxCollectedStars;
    public bool disableTutors;

    /// <summary>Lost battles after which the default game type steps down.</summary>
    public int playOnLostBattles = 5;

    /// <summary>What each finished location adds to the points that a story star costs.</summary>
    public int maxPointsForStarsLocation = 10;

    public bool isDiamondRushModeEnable;
    public bool forceDiamondRushMode;
    public int diamondRushPoints;
    public int diamondRushMaxPoints;

    /// <summary>The energy in one gift from a friend.</summary>
    public int energyHelpAmount;

    /// <summary>Seconds before a friend can be asked again.</summary>
    public int energyHelpCooldown;

    public int referralRewardCoins = 500;

    [Authored] private int _maxPointsForStars = 100;
    [Authored] private int _minEnergyLimitCount = 100;
    [Authored] private int _energyLocationMultiplier = 10;

    /// <summary>Seconds in which one unit of energy comes back.</summary>
    [Authored] public int EnergyRecoveryInterval { get; private set; } = 180;

    /// <summary>The condition that every live event puts before its own.</summary>
    [Authored] public BaseConditionSO DefaultEventCondition { get; private set; } = null!;

    /// <summary>Whether the debug tools are allowed; false until <see cref="Init"/>.</summary>
    public bool IsCheatsEnable { get; private set; }

    public int EnergyLimit => _minEnergyLimitCount + (Story?.GetCurrentLocationIndex() ?? 0) * _energyLocationMultiplier;

    public int MaxPointsForStars => GetMaxPointsForStars(Locator.GetService<SaveController>().UserState.CollectedStoryStars);

    public bool IsLandscapeAutoRotateEnabled
    {
        get => Preferences.GetInt(PreferencesConstants.AUTO_ROTATE_LANDSCAPE_IS_ENABLED, 1) > 0;
        set => Preferences.SetInt(PreferencesConstants.AUTO_ROTATE_LANDSCAPE_IS_ENABLED, value ? 1 : 0);
    }

    private static IStoryProgress? Story => Locator.FindService<IStoryProgress>();

    public void Init() => IsCheatsEnable = Locator.GetService<ServerController>().Config.enviroment != Environments.Production;

    /// <summary>The points that the next story star costs. They rise with each location that the collected stars would pay for.</summary>
    public int GetMaxPointsForStars(int collectedStars)
    {
        var locationsPaidFor = 0;
        foreach (var quests in Story?.QuestCountsByLocation ?? [])
        {
            collectedStars -= quests;
            if (collectedStars < 0)
                break;
            locationsPaidFor++;
        }

        return _maxPointsForStars + locationsPaidFor * maxPointsForStarsLocation;
    }
}
