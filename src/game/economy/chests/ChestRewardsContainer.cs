using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>The table of one chest: its main sets, and those to fall back on when none of them can be used.</summary>
public sealed class ChestRewardsContainer : Asset, ISOContainer<ChestRewards>
{
    [Authored] private ChestRewards[] _rewards = [];
    [Authored] private ChestRewards[] _additionalRewards = [];
    [Authored, TextKey] private string _chestNameLocalizationKey = "";
    [Authored] private ChestType _chestType;

    public ChestType ChestType => _chestType;

    public string ChestLocalizedName => Texts.Get(_chestNameLocalizationKey);

    public IReadOnlyList<ChestRewards> RewardsData => _rewards;

    public IReadOnlyList<ChestRewards> AdditionalRewardsData => _additionalRewards;

    public ChestRewards[] GetAllItems() => [.. _rewards, .. _additionalRewards];

    public bool IsMyChestRewards(ChestRewards? set) => _rewards.Contains(set);

    /// <summary>The sets that a draw would choose from now.</summary>
    public ChestRewards[] GetUsableSets() => GetItems(_rewards, Usable) is [_, ..] main ? main : GetItems(_additionalRewards, Usable);

    /// <summary>Null, with an error in the log, when no set can be used.</summary>
    public ChestRewards? GetRandomChestRewards()
    {
        if (GetUsableSets() is [_, ..] sets)
            return sets[sets.GetRandomIndex(set => set.weight)];

        DebugLogAdvanced.LogError($"The {ChestType} has no set of rewards that can be used.");
        return null;
    }

    /// <summary>The items that meet the condition, in their order; all of them without one.</summary>
    public static T[] GetItems<T>(T[] items, Predicate<T>? condition = null) => condition is null ? [.. items] : Array.FindAll(items, condition);

    private static bool Usable(ChestRewards set) => set.CanUse();
}
