/*
 * Shows one line of the chest window. Init comes first and sets the texts and a ready sprite, if
 * there is one; ShowPictureOf may then swap in the shop's picture, found by the ids in the
 * record's special data. That picture goes through a held icon, which is released when the
 * component is destroyed.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>One line of the chest's description: a picture, a chance and an amount.</summary>
public sealed class ChestRewardInfoElement : Component
{
    private readonly HeldIcon _heldIcon = new();

    [Authored] private Image _icon = null!;
    [Authored] private Label _text = null!;

    [Authored] public Label Textcount { get; private set; } = null!;

    public void Init(Sprite? icon, string chance, string amount)
    {
        _icon.Sprite = icon;
        _icon.Node.SetActive(icon is not null);
        _text.Text = chance;
        Textcount.Text = amount;
    }

    /// <summary>A skin or a look shows the shop's picture of it and no amount; anything else shows its amount alone.</summary>
    public void ShowPictureOf(RewardData record)
    {
        // Decided by the reward's class name alone, so a skin missing from the shop still hides
        // its amount.
        var isShopItem = record.RewardType is nameof(BuildingSkinReward) or nameof(HumanViewReward);
        Textcount.Node.SetActive(!isShopItem);
        if (ShopElementOf(record)?.iconRef is not { } icon)
            return;

        // Init switched the node off if it had no sprite to show.
        _icon.Node.SetActive(true);
        _heldIcon.Show(icon, _icon);
    }

    protected override void OnDestroyed() => _heldIcon.Release();

    /// <summary>
    /// Null for other kinds of reward, for special data that cannot be read, and when neither shelf
    /// has the item.
    /// </summary>
    private static BaseShopElementData? ShopElementOf(RewardData record)
    {
        var shop = Locator.FindService<ShopManager>();
        if (record.RewardType == nameof(BuildingSkinReward) && record.TryGetSpecialData<BuildingSkinRewardData>(out var skin))
            return Find(shop, ShopCategory.Interior, ShopCategory.Exterior, shelf => shelf.TryGetBuildingShopElement(skin.buildingId, skin.buildingSkinId, out var item) ? item : null);
        if (record.RewardType == nameof(HumanViewReward) && record.TryGetSpecialData<HumanViewRewardData>(out var look))
            return Find(shop, ShopCategory.Clothes, ShopCategory.Animals, shelf => shelf.TryGetHumanShopElement(look.humanId, look.viewId, out var item) ? item : null);
        return null;
    }

    /// <summary>
    /// The second category is searched only when the first gives nothing; a missing shop or shelf
    /// counts as nothing found.
    /// </summary>
    private static BaseShopElementData? Find(
        ShopManager? shop, ShopCategory first, ShopCategory then, Func<ShopContainer, BaseShopElementData?> find) =>
        (shop?.GetContainer(first) is { } shelf ? find(shelf) : null) ?? (shop?.GetContainer(then) is { } next ? find(next) : null);
}
