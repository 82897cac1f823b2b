using System.Globalization;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Economy.Offers;

/// <summary>The tile of a pack of coins.</summary>
public sealed class SimpleOfferView : BaseOfferElementView
{
    private const float BestValuePrice = 48;

    [Authored] private Label _priceT = null!;
    [Authored] private Label _coinsT = null!;
    [Authored] private Label _bonuscount = null!;
    [Authored] private Node _bonusRoot = null!;
    [Authored] private Image _icon = null!;

    /// <summary>The marks of a special pack: first the one for a cheap pack, then the one for a dear pack.</summary>
    [Authored] private Node[] _special = [];

    protected override void OnInit(Offer offer)
    {
        var data = offer.Product.ProductData;
        _priceT.Text = offer.StoreProduct.PriceText;
        _icon.Sprite = Icons.GetSpriteById(Look?.iconId) ?? _icon.Sprite;
        if (offer.Product.TryGetReward<CoinsReward>(out var coins))
            _coinsT.SetAmount(coins.RewardData.Amount);

        _bonusRoot.SetActive(data.Discount != 0);
        _bonuscount.Text = string.Create(CultureInfo.InvariantCulture, $"{data.Discount} {Texts.Get("BankW.free")}");

        var mark = data.Price >= BestValuePrice ? 1 : 0;
        for (var i = 0; i < _special.Length; i++)
            _special[i].SetActive(data.ProjectData.isSpecial && i == mark);
    }
}
