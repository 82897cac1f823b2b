/*
 * Reads the authored reward as a building skin, builds the element that sells it, and checks it
 * against the skins listed for that building.
 */
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Skins;

namespace Brambleshire.Game.Town.Shop;

/// <summary>A building's skin in the shop.</summary>
public sealed class BuildingSkinShopElementData : BaseShopElementData
{
    /// <summary>
    /// Built on first use and kept, so a later change of the reward field is not picked up.
    /// </summary>
    public BuildingSkinReward Reward => field ??= new BuildingSkinReward(reward);

    public override string ItemKey => $"{Reward.SpecialData.buildingId}{Reward.SpecialData.buildingSkinId}";

    public override IShopElement CreateElement(BaseWindow parentWindow) => new BuildingSkinShopElement(this, parentWindow);

    protected override string? FaultOfReward()
    {
        // Checked first, because the lines below read the reward as a building skin.
        if (reward.RewardType != nameof(BuildingSkinReward))
            return "its reward must be a BuildingSkin";

        var skins = Assets.Find<BuildingSkinsDataSO>($"town/buildings/{Reward.SpecialData.buildingId}#skins");
        if (skins?.GetSkin(Reward.SpecialData.buildingSkinId) is not { } skin)
            return $"there is no skin {ItemKey}";

        // An item at 100 coins whose skin costs 120 at the building is a fault; one not for sale
        // is not compared.
        return IsForSale && (skin.Price, skin.Currency) != (price, currencyIds) ? $"{ItemKey} has another price at its building" : null;
    }
}
