using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Story.Media;

/// <summary>The price of what is being previewed, and what buying and leaving do.</summary>
public sealed class ViewPreviewData : IncomingData
{
    public int price;
    public CurrencyIds currency = CurrencyIds.Coins;
    public Action? onAccept;
    public Action? onDecline;
}

/// <summary>The bar under the town while the player tries out a shop offer.</summary>
public sealed class ViewPreview : BaseWindow<ViewPreviewData>
{
    [Authored] private Label _purchaseBText = null!;
    [Authored] private Image _currency = null!;
    [Authored] private Node _purchaseBtnGO = null!;

    public override void OnAccept()
    {
        base.OnAccept();
        Data.onAccept?.Invoke();
    }

    public override void OnDecline()
    {
        base.OnDecline();
        Data.onDecline?.Invoke();
    }

    protected override void OnOpen()
    {
        _purchaseBText.SetAmount(Data.price);
        _currency.Sprite = Locator.GetService<SpritesManager>().CurrenciesContainer.GetSpriteById(Data.currency);
        _purchaseBtnGO.SetActive(Data.price > 0);
    }
}
