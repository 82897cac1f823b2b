/*
 * Reads the authored reward as a character's look, decides whether the shop lists it, and checks
 * that the look exists among the character's settings.
 */
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Town.Shop;

/// <summary>A character's look in the shop.</summary>
public sealed class HumanViewShopElementData : BaseShopElementData
{
    /// <summary>It is listed only while its character is in town.</summary>
    public bool showIfExistOnScene;

    /// <summary>
    /// Created once, on first access, and reused by the key, the visibility test and the check.
    /// </summary>
    public HumanViewReward Reward => field ??= new HumanViewReward(reward);

    public override string ItemKey => Reward.SpecialData.humanId + Reward.SpecialData.viewId;

    public override IShopElement CreateElement(BaseWindow parentWindow) => new HumanViewShopElement(this, parentWindow);

    /// <summary>
    /// Without the flag the item is listed and the characters are not even asked.
    /// </summary>
    public override bool IsVisibleInShop() =>
        !showIfExistOnScene || Locator.GetService<CharactersController>().GetCharacter(Reward.SpecialData.humanId) is not null;

    protected override string? FaultOfReward()
    {
        if (reward.RewardType != nameof(HumanViewReward))
            return "its reward must be a HumanView";

        var human = Assets.Load<CharactersContainer>("town/characters").GetHumanSettings(Reward.SpecialData.humanId);
        // An unknown character and a known one without this look both end as null here, and so
        // give the same fault.
        return human?.GetCharacterView(Reward.SpecialData.viewId) is null ? $"there is no look {ItemKey}" : null;
    }
}
