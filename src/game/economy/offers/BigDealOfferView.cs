/*
 * Fills a bundle's tile from its offer. OnInit writes the price, the name and the pictures, then
 * leaves the bargain marks to ShowBargain and the rewards to ShowRewards. BuildAhead can run
 * before it and goes through the same rewards, container and roots, so the two must keep choosing
 * roots in the same way.
 */
using System.Globalization;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Ui.Arranging;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Economy.Offers;

/// <summary>The tile of a bundle, with its rewards and what makes it a bargain. The offer events' tiles derive from it.</summary>
public class BigDealOfferView : BaseOfferElementView
{
    [Authored] private Label _priceT = null!;
    [Authored] private Label? _productNameT;
    [Authored] private UIRewardsRoot _rewardsRoot = null!;
    [Authored] private Node _oldPriceRoot = null!;
    [Authored] private Label _oldPriceT = null!;
    [Authored] private Node _discountRoot = null!;
    [Authored] private Label _discountT = null!;
    [Authored] private Node _extra = null!;
    [Authored] private Image _bg = null!;
    [Authored] private Image _icon = null!;
    [Authored] private SpritesContainer? _bgSpritesContainer;
    [Authored] private Node[] _special = [];

    public override void BuildAhead(Offer offer)
    {
        foreach (var reward in offer.Product.Rewards)
            RewardsViewsContainer.Standard.BuildAhead(reward, _rewardsRoot.GetRoot(reward));
    }

    protected override void OnInit(Offer offer)
    {
        var data = offer.Product.ProductData;
        _priceT.Text = offer.StoreProduct.PriceText;
        _productNameT?.Text = offer.StoreProduct.Title;
        // If the look-up yields no sprite, the tile keeps the one it already has; the icon below
        // follows the same rule.
        _bg.Sprite = _bgSpritesContainer?.GetSpriteById(Look?.bgId) ?? _bg.Sprite;
        _icon.Sprite = Icons.GetSpriteById(Look?.iconId) ?? _icon.Sprite;
        foreach (var mark in _special)
            mark.SetActive(data.ProjectData.isSpecial);

        ShowBargain(data);
        ShowRewards(offer.Product);
    }

    private void ShowBargain(IProductData data)
    {
        // The old price and the extra mark exclude each other: an OldPrice of 9.99 shows the
        // first, 0 shows the second.
        var isPriceCut = data.OldPrice > 0;
        _oldPriceRoot.SetActive(isPriceCut);
        _extra.SetActive(!isPriceCut);
        if (isPriceCut)
            _oldPriceT.Text = Locator.GetService<PurchasesManager>().GetLocalizedPrice(data.OldPrice).ToString(CultureInfo.InvariantCulture);

        var tints = Locator.GetService<SpritesManager>().ColorContainer;
        _discountRoot.SetActive(data.Discount > 0);
        // The same discount mark serves both cases, so its colour tells them apart: "disc" beside
        // an old price, "extra" without one.
        _discountRoot.Get<Image>()?.Colour = tints.GetColorById(isPriceCut ? "disc" : "extra");
        // A discount of 25 reads "25%"; at 0 or less the mark is hidden and its text is left
        // alone.
        if (data.Discount > 0)
            _discountT.Text = string.Create(CultureInfo.InvariantCulture, $"{data.Discount}%");
    }

    private void ShowRewards(IProduct product)
    {
        foreach (var reward in product.Rewards)
        {
            var root = _rewardsRoot.GetRoot(reward);
            // The root is switched on only after a view has been spawned, so a reward without a
            // view does not open an empty place.
            if (RewardsViewsContainer.Standard.Spawn(reward, root, tile: false) is not null)
                root.SetActive(true);
        }
    }
}
