using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Economy.Banking;

/// <summary>The bank's tabs, and their tiles. One view serves both orientations, so a turn keeps the tab.</summary>
public sealed class BankView : WindowView
{
    [Authored] private Template _simpleTemplate = null!;
    [Authored] private Template _bigDealTemplate = null!;
    [Authored] private Template _bigDealBoostersTemplate = null!;
    [Authored] private Template _bigDealEnergyTemplate = null!;
    [Authored] private Template _bigDealSalesTemplate = null!;
    [Authored] private Template _moreGOTemplate = null!;
    [Authored] private TabsController _tabController = null!;
    [Authored] private Node _simpleRoot = null!;
    [Authored] private Node _tabButsRoot = null!;

    public IReadOnlyList<Offer> AvailableOffers { get; private set; } = [];

    public MoreButtonOfferView? MoreButtonGO { get; private set; }

    public void Init(IReadOnlyList<Offer> offers, int tabIndex)
    {
        AvailableOffers = offers;
        if (!IsInited)
        {
            IsInited = true;
            MoreButtonGO = _moreGOTemplate.Instantiate<MoreButtonOfferView>(_simpleRoot);
            MoreButtonGO.onClick = _tabController.SwitchTab;
            _tabController.onTabChanged += OnTabChanged;
            foreach (var tab in _tabController.Tabs)
                tab.SetData(this);
        }

        _tabController.SwitchTab(tabIndex);
    }

    public Template GetSimpleOfferView() => _simpleTemplate;

    public Template GetBigOfferViewTemplate(IProductData data) => data switch
    {
        { Discount: > 0 } => _bigDealSalesTemplate,
        { ProjectData.productCategory: ProductCategory.Boosters } => _bigDealBoostersTemplate,
        { ProjectData.productCategory: ProductCategory.Energy } => _bigDealEnergyTemplate,
        _ => _bigDealTemplate,
    };

    public void AddTile(Offer offer, Node parent)
    {
        var template = offer.OfferType == OfferType.Big ? GetBigOfferViewTemplate(offer.Product.ProductData) : GetSimpleOfferView();
        var tile = template.Instantiate<BaseOfferElementView>(parent);
        tile.Node.Name = offer.OfferId;
        tile.Init(offer, this);
    }

    /// <summary>The last tab lists everything, so it has no use for the buttons of the others.</summary>
    private void OnTabChanged(int index, bool opened)
    {
        _tabButsRoot.SetActive(index < _tabController.Tabs.Count - 1);
        if (!opened)
            _tabController.SwitchTab(0);
    }
}
