/*
 * Requests the content assets and builds the grouped catalogue from them. Initialize sets a
 * countdown and starts the loads; each answer stores its asset and lowers the countdown, and the
 * one that brings it to zero runs Complete. Complete fills the groups, hands all the products to
 * the ProductsManager, marks the catalogue as ready and calls back. Until then the look-ups find
 * no products, so callers should wait for the callback or IsInitialized.
 */
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Segments;

namespace Brambleshire.Game.Economy.Products;

/// <summary>The catalogue: everything the game sells, by group. It is built once, during loading.</summary>
public sealed class ProductsController : MonoSingleton<ProductsController>, IController
{
    /// <summary>
    /// Must equal the number of Load calls in Initialize. If it is higher, Complete never runs; if
    /// lower, it runs before the last assets have come.
    /// </summary>
    private const int AssetCount = 6;

    [Authored] private AssetReference<ProductsContainer> _productsContainerRef = null!;
    [Authored] private AssetReference<MultiOffersContainer> _multiOfferContainerRef = null!;
    [Authored] private AssetReference<MultiOffersContainer> _nonDepositorContainerRef = null!;
    [Authored] private AssetReference<SuperOffersContainer> _superOfferContainerRef = null!;
    [Authored] private AssetReference<ProductsContainer> _piggyBankContainerRef = null!;
    [Authored] private AssetReference<SegmentsContainer> _segmentsContainerRef = null!;

    /// <summary>
    /// Products and GetProducts hand out these very lists, not copies, so a change to one is a
    /// change to the catalogue.
    /// </summary>
    private readonly Dictionary<ProductGroup, List<IProduct>> _products = [];
    private int _loadsLeft;
    private Action? _onComplete;

    public IReadOnlyDictionary<ProductGroup, List<IProduct>> Products => _products;

    public ProductsManager ProductsManager => Locator.GetService<ProductsManager>();

    public bool IsInitialized { get; private set; }

    // An asset that fails to load stays empty, so that the game starts without its products.
    public ProductsContainer ProductsContainer { get; private set; } = new();
    public MultiOffersContainer MultiOffersContainer { get; private set; } = new();
    public MultiOffersContainer NonDepositorOffersContainer { get; private set; } = new();
    public SuperOffersContainer SuperOfferContainer { get; private set; } = new();
    public ProductsContainer PiggyBankProductsContainer { get; private set; } = new();
    public SegmentsContainer SegmentsContainer { get; private set; } = new();

    /// <summary>
    /// The countdown is set before the first load starts, so that even an answer that comes at once
    /// is counted.
    /// </summary>
    public void Initialize(Action onComplete)
    {
        (_onComplete, _loadsLeft, IsInitialized) = (onComplete, AssetCount, false);
        // Without this, a second call would add each product to its group again.
        _products.Clear();
        Load(_productsContainerRef, asset => ProductsContainer = asset, nameof(ProductGroup.Default));
        Load(_multiOfferContainerRef, asset => MultiOffersContainer = asset);
        Load(_nonDepositorContainerRef, asset => NonDepositorOffersContainer = asset);
        Load(_superOfferContainerRef, asset => SuperOfferContainer = asset);
        Load(_piggyBankContainerRef, asset => PiggyBankProductsContainer = asset, nameof(ProductGroup.PiggyBank));
        Load(_segmentsContainerRef, asset => SegmentsContainer = asset);
    }

    /// <summary>
    /// Gives the first match in the group, or null if either the group or the id is not found.
    /// </summary>
    public IProduct? GetProduct(ProductGroup group, string productId) =>
        GetProducts(group)?.FirstOrDefault(product => product.ProductData.ProductId == productId);

    /// <summary>Null for a group without products.</summary>
    public IReadOnlyList<IProduct>? GetProducts(ProductGroup group) => _products.GetValueOrDefault(group);

    /// <summary>
    /// Flattens the sets in their order, each with its default products before its others.
    /// </summary>
    private static IEnumerable<IProductData> ProductsOf(MultiOffersContainer sets) =>
        sets.GetAllItems().SelectMany(set => set.GetAllItems());

    /// <summary>A missing asset leaves its group empty; only the groups that are named say so in the log.</summary>
    private void Load<T>(AssetReference<T> reference, Action<T> store, string? reportedGroup = null) where T : Asset =>
        reference.Load(asset =>
        {
            // A failed load stores nothing, so the container already in the property stays and
            // Complete can read it without a null check.
            if (asset is not null)
                store(asset);
            else if (reportedGroup is not null)
                Log.Error($"{reportedGroup} products container is null!");

            // Failed loads count down too; otherwise one missing asset would keep loading from
            // ever ending.
            if (--_loadsLeft == 0)
                Complete();
        });

    private void Complete()
    {
        Add(ProductGroup.Default, ProductsContainer.GetAllItems());
        Add(ProductGroup.MultiOffer, ProductsOf(MultiOffersContainer));
        Add(ProductGroup.NonDepositorOffer, ProductsOf(NonDepositorOffersContainer));
        // Joins the group that the offer sets use above, so these products follow theirs, and an
        // id present in both finds the earlier one.
        Add(ProductGroup.MultiOffer, ProductsOf(SuperOfferContainer));
        Add(ProductGroup.PiggyBank, PiggyBankProductsContainer.GetAllItems());
        // These come from the wheel's controller rather than from an asset loaded here, so they
        // have no share in AssetCount.
        Add(ProductGroup.DailyBonus, Locator.GetService<DailyBonusController>().GetAllProductsDatas());

        // Filled before the flag and the callback, so that whoever was waiting finds the manager
        // ready.
        ProductsManager.Initialize([.. _products.Values.SelectMany(group => group)]);
        IsInitialized = true;
        _onComplete?.Invoke();
    }

    private void Add(ProductGroup group, IEnumerable<IProductData> datas)
    {
        var purchases = Locator.GetService<PurchasesManager>();
        foreach (var data in datas.Where(data => data.IsActive))
        {
            var isRealMoney = data.ProjectData.productCurrency == ProductCurrency.Unknown;
            // A group appears with its first active product, so one whose data are all inactive
            // has no entry and GetProducts returns null for it.
            _products.TryAdd(group, []);
            _products[group].Add(isRealMoney ? new Product(data, purchases) : new InGameProduct(data, purchases));
        }
    }
}
