/*
 * Carries one shop item through buying and previewing, and leaves to its subclasses what is handed
 * over and how a preview is taken back. OpenPreview notes the open shelf, swaps the parent window
 * for the preview window and gives it OnPreviewAccept and OnPreviewDecline as callbacks. Accepting
 * joins the path of a direct purchase, while declining reopens the book on the noted shelf.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Story.BookShop;
using Brambleshire.Game.Story.Media;
using Brambleshire.Game.Town.Cameras;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Town.Shop;

/// <summary>What skins and looks share: paying, and the way from the book to a preview in town and back.</summary>
public abstract class BaseShopElement(BaseShopElementData data, BaseWindow parentWindow) : IShopElement
{
    private ShopCategory _currentOpenedShopCategory;

    public BaseWindow ParentWindow => parentWindow;

    protected BaseShopElementData Data => data;

    protected static CameraController? TownCamera => Locator.GetService<GameController>().CameraController;

    protected static UserState UserState => Locator.GetService<SaveController>().UserState;

    private static WindowsController Windows => WindowsController.Instance;

    private bool IsAffordable => UserState.EnoughCurrency(data.currencyIds, data.price);

    public abstract bool IsPurchased();

    public abstract void OnPreviewBClick();

    public abstract void OnApplyBClick();

    /// <summary>
    /// The balance is checked here, before Purchase, because Pay subtracts without a check of its
    /// own.
    /// </summary>
    public void OnPurchaseBClick()
    {
        if (IsAffordable)
            Purchase();
        else
            ReportShortfall();
        TownCamera?.ResetCameraToDefaultValues();
    }

    public void OnPreviewAccept()
    {
        // Affordability is read before anything is paid. At a price of 100, a player with 100
        // coins keeps the previewed state and buys; one with 90 has it undone, then gets the
        // shortfall message.
        EndPreview(undo: !IsAffordable);
        OnPurchaseBClick();
    }

    public void OnPreviewDecline()
    {
        EndPreview(undo: true);
        TownCamera?.ResetCameraToDefaultValues();
        // The tab is sought in the window passed to the callback, since OpenPreview has closed
        // parentWindow.
        Windows.Open(WindowsConstants.STORY_BOOK, new IncomingData
        {
            onWindowOpen = book => ShopTabOf((BaseWindow)book)?.SwitchTo(_currentOpenedShopCategory),
        });
    }

    protected abstract void Purchase();

    protected abstract void EndPreview(bool undo);

    protected virtual void ReportShortfall() => Windows.OpenImmediate(
        WindowsConstants.INFO, new InfoWindowIncomingData("Bingo.NotEnoughCoins", ShopConditions.BackgroundAlpha, isLocalized: true));

    protected void Pay(string triggerId) =>
        UserState.SubCurrency(data.currencyIds, data.price, new BaseReceiveRewardData(ProductMotionTriggerType.Shop, triggerId));

    /// <summary>Closes the book, if it is still open, for a look at what has changed.</summary>
    protected static void ShowInTown(Node place)
    {
        Windows.CloseWindow(WindowsConstants.STORY_BOOK);
        TownCamera?.MoveCamera(place.Position, moveSpeed: 0, CameraMovementType.Lerp);
    }

    /// <param name="price">At 0 the preview offers no purchase.</param>
    protected void OpenPreview(int price)
    {
        // Read while the parent window is still open; without a shop tab in it, the shelf falls
        // back to Clothes.
        _currentOpenedShopCategory = ShopTabOf(parentWindow)?.CurrentOpenedShopCategory ?? ShopCategory.Clothes;
        parentWindow.Close();
        Windows.Open(WindowsConstants.VIEW_PREVIEW, new ViewPreviewData
        {
            price = price,
            currency = data.currencyIds,
            onAccept = OnPreviewAccept,
            onDecline = OnPreviewDecline,
        });
    }

    private static StoryBookShopTab? ShopTabOf(BaseWindow book) => book.Node.GetInChildren<StoryBookShopTab>(includeInactive: true);
}
