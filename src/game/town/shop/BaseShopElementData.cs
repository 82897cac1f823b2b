/*
 * Holds the authored terms of one shop item and checks that they agree with each other. Subclasses
 * read the reward, derive the key from it and create the element that acts on the item. Faults
 * reports the subclass's reward fault first, then contradictions between source, price and chests.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Town.Shop;

/// <summary>A skin or a look in the customization shop, and the way to come by it.</summary>
public abstract class BaseShopElementData : Asset, ICheckable
{
    public bool isActive = true;
    public ShopElementSourceType source;
    public CurrencyIds currencyIds = CurrencyIds.Coins;
    public int price;

    /// <summary>The chests that hold it.</summary>
    public ChestType chestType;

    public RewardData reward = null!;
    [TextKey] public string nameKey = "";
    public AssetReference<Sprite> iconRef = null!;
    public List<BaseConditionSO> conditions = [];

    /// <summary>Names the item, and its badge in the save.</summary>
    public abstract string ItemKey { get; }

    public bool IsForSale => source == ShopElementSourceType.Currency && price > 0;

    /// <summary>
    /// A building skin of this kind compares its price with the player's number of friends.
    /// </summary>
    public bool IsForFriends => source == ShopElementSourceType.Currency && currencyIds == CurrencyIds.Friends;

    public bool IsAllConditionsPassed() => conditions.AllPassed();

    public virtual bool IsVisibleInShop() => true;

    public abstract IShopElement CreateElement(BaseWindow parentWindow);

    public IEnumerable<string> Faults()
    {
        if (FaultOfReward() is { } fault)
            yield return fault;
        if (source != ShopElementSourceType.Currency && price != 0)
            yield return "only what is sold for a currency has a price";
        // A fault arises when both sides are equal: Chests with chestType 0 gives true and true,
        // Currency with a chest named gives false and false.
        if (source == ShopElementSourceType.Chests == (chestType == 0))
            yield return "what comes from chests names them, and nothing else does";
    }

    protected abstract string? FaultOfReward();
}
