using Brambleshire.Game.Events.Icons;

namespace Brambleshire.Game.Events.Offers.Views;

/// <summary>An offer event's icon, which shows the largest discount among its default packs.</summary>
public sealed class MOIconElement : EventIconElement
{
    [Authored] private Label _salePercentT = null!;

    public override void Refresh()
    {
        base.Refresh();
        _salePercentT.Text = $"{((IOfferEvent)Event).ActiveContainer?.defaultProducts.Max(data => data.Discount)}%";
    }
}
