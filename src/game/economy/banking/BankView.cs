using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards.Views;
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

    // While tiles are only built ahead, for the first opening to take.
    private bool _isBuildingAhead;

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

    /// <summary>
    /// Builds the first tab's tiles for these offers, and the way to the others, while the window waits built and unseen for its
    /// first opening: that opening takes them, whatever it then shows in them, and has only to switch them on and fill them in.
    /// </summary>
    public void BuildAhead(IReadOnlyList<Offer> offers)
    {
        _moreGOTemplate.BuildAhead(_simpleRoot);
        if (_tabController.Tabs.FirstOrDefault() is not BaseBankTab first)
            return;

        _isBuildingAhead = true;
        first.BuildAhead(this, offers);
        _isBuildingAhead = false;
    }

    /// <summary>Lets go of the tiles built ahead that the first opening had no use for.</summary>
    public void DropBuilt()
    {
        foreach (var template in (Template[])[_simpleTemplate, _bigDealTemplate, _bigDealBoostersTemplate, _bigDealEnergyTemplate,
                     _bigDealSalesTemplate, _moreGOTemplate])
            template.DropBuilt();
        RewardsViewsContainer.Standard.DropBuilt();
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
        if (_isBuildingAhead)
        {
            template.BuildAhead(parent).Require<BaseOfferElementView>().BuildAhead(offer);
            return;
        }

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
