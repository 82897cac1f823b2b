/*
 * Draws one shop offer according to whether it is available, for sale and purchased, and passes
 * taps on to the shop element that the data creates. Init stores both the data and that element,
 * and must come before RefreshView or IsAvailable. RefreshView derives the visible parts from the
 * current state, with ShowSource and ShowChests drawing where the item comes from. The icon is
 * held separately and follows the node being switched on and off.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Ui.Badges;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Story.BookShop;

/// <summary>One offer in the story book's shop, with its price or source and its buttons.</summary>
public sealed class ShopElementView : Component
{
    [Authored] private Label _priceText = null!;
    [Authored] private Label _itemNameText = null!;
    [Authored] private Label _conditionsCount = null!;
    [Authored] private Image _itemIcon = null!;
    [Authored] private Image _sourceImg = null!;
    [Authored] private Image _buyBtnSourceImg = null!;
    [Authored] private Node _lockedView = null!;
    [Authored] private Node _purchaseView = null!;
    [Authored] private Node _conditionsRoot = null!;
    [Authored] private Node _previewB = null!;
    [Authored] private Node _applyB = null!;
    [Authored] private Node _chestsRoot = null!;
    [Authored] private UINotificationElement _uiNotification = null!;

    private readonly HeldIcon _icon = new();
    private BaseShopElementData _data = null!;
    private IShopElement? _shopElement;

    private static SpritesManager Sprites => Locator.GetService<SpritesManager>();

    public bool IsPurchased() => _shopElement?.IsPurchased() == true;

    public bool IsAvailable() => _data.IsAllConditionsPassed();

    public void Init(BaseShopElementData data, BaseWindow window)
    {
        (_data, _shopElement) = (data, data.CreateElement(window));
        Node.Name = _uiNotification.ParentKey = data.ItemKey;
        _priceText.SetAmount(data.price);
        if (data.nameKey != "")
            _itemNameText.Key = data.nameKey;
        // The icon is asked for here because an enabling that came before Init was skipped by
        // OnEnabled.
        _icon.Show(_data.iconRef, _itemIcon);
        _uiNotification.RefreshView(forceDisable: false);
        RefreshView();
    }

    public void RefreshView()
    {
        // An offer that is available but not for sale shows its conditions and the preview button.
        // One that is for sale swaps the conditions for the purchase view. A purchased one shows
        // the apply button, together with the locked view if its conditions do not pass. Items
        // from chests leave the conditions out, as ShowChests draws their source.
        var (isAvailable, isPurchased) = (IsAvailable(), IsPurchased());
        var isBuyable = _data.IsForSale && isAvailable;
        _lockedView.SetActive(!isAvailable);
        _conditionsRoot.SetActive(!isBuyable && !isPurchased && _data.source != ShopElementSourceType.Chests);
        _purchaseView.SetActive(isBuyable && !isPurchased);
        _previewB.SetActive(isAvailable && !isPurchased);
        _applyB.SetActive(isPurchased);
        ShowSource(isOnSale: isBuyable && !isPurchased);
        ShowChests(isPurchased);
    }

    public void OnPurchaseBClick() => Tapped()?.OnPurchaseBClick();

    public void OnPreviewBClick() => Tapped()?.OnPreviewBClick();

    public void OnApplyBClick() => Tapped()?.OnApplyBClick();

    public void OnConditionBClick() => ShopConditions.Explain(ShopConditions.Describe(_data));

    /// <summary>The icon is let go while the item is hidden, and asked for again when it shows.</summary>
    protected override void OnEnabled()
    {
        // The element is null until Init, so an earlier enabling has no data to read an icon from.
        if (_shopElement is not null)
            _icon.Show(_data.iconRef, _itemIcon);
    }

    protected override void OnDisabled() => _icon.Release();

    /// <summary>
    /// Stops the badge's animation on the way, and gives null before Init, so that a tap then does
    /// nothing more.
    /// </summary>
    private IShopElement? Tapped()
    {
        _uiNotification.StopTweens();
        return _shopElement;
    }

    /// <summary>An offer for coins shows where it is built only while it cannot be bought.</summary>
    private void ShowSource(bool isOnSale)
    {
        // The order matters: an offer for friends takes the first case whatever its source is.
        // Coins give "Building" only while the offer is not on sale, and any other currency gives
        // no icon.
        var iconId = _data switch
        {
            { IsForFriends: true } => "Friends",
            { source: ShopElementSourceType.Currency, currencyIds: CurrencyIds.Coins } => isOnSale ? null : "Building",
            { source: ShopElementSourceType.StoryPhoto or ShopElementSourceType.Events } => _data.source.ToString(),
            _ => null,
        };
        _sourceImg.Sprite = iconId is null ? null : Sprites.JournalIconsContainer.GetSpriteById(iconId);
        _sourceImg.Node.SetActive(iconId is not null);
        _conditionsCount.Node.SetActive(_data.IsForFriends);
        if (!_data.IsForFriends)
            return;

        // For friends the price doubles as the count beside the source icon, and the buy button
        // carries that same icon.
        _conditionsCount.SetAmount(_data.price);
        _buyBtnSourceImg.Sprite = _sourceImg.Sprite;
    }

    private void ShowChests(bool isPurchased)
    {
        // The chest type is a set of flags, so one item can come from several chests. A member
        // with value zero would match each item, as HasFlag is true for zero.
        var chests = Array.FindAll(Enum.GetValues<ChestType>(), chest => _data.chestType.HasFlag(chest));
        _chestsRoot.SetActive(chests.Length > 0 && !isPurchased);
        foreach (var (index, slot) in _chestsRoot.Children.Index())
        {
            // With 2 chests and 4 slots, slots 0 and 1 get pictures and the other two are switched
            // off. Chests beyond the number of slots are not drawn.
            slot.SetActive(index < chests.Length);
            if (index < chests.Length)
                slot.Require<Image>().Sprite = Sprites.ChestContainer.GetIcon(chests[index]);
        }
    }
}
