using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>The table of one chest: its main sets, and those to fall back on when none of them can be used.</summary>
public sealed class ChestRewardsContainer : Asset, ISOContainer<ChestRewards>
{
    [Authored] private ChestRewards[] _rewards = [];
    [Authored] private ChestRewards[] _additionalRewards = [];
    [Authored, TextKey] private string _chestNameLocalizationKey = "";

    [Authored] public ChestType ChestType { get; private set; }

    public string ChestLocalizedName => Texts.Get(_chestNameLocalizationKey);

    public IReadOnlyList<ChestRewards> RewardsData => _rewards;

    public IReadOnlyList<ChestRewards> AdditionalRewardsData => _additionalRewards;

    public ChestRewards[] GetAllItems() => [.. _rewards, .. _additionalRewards];

    public bool IsMyChestRewards(ChestRewards? set) => _rewards.Contains(set);

    /// <summary>The sets that a draw would choose from now.</summary>
    public ChestRewards[] GetUsableSets() => Usable(_rewards) is [_, ..] main ? main : Usable(_additionalRewards);

    /// <summary>Null, with an error in the log, when no set can be used.</summary>
    public ChestRewards? GetRandomChestRewards()
    {
        if (GetUsableSets() is [_, ..] sets)
            return sets[sets.GetRandomIndex(set => set.weight)];

        DebugLogAdvanced.LogError($"The {ChestType} has no set of rewards that can be used.");
        return null;
    }

    private static ChestRewards[] Usable(ChestRewards[] sets) => Array.FindAll(sets, set => set.CanUse());
}
