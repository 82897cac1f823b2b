namespace Brambleshire.Game.Town.Shop;

/// <summary>What the player can do with one item of the customization shop.</summary>
public interface IShopElement
{
    BaseWindow ParentWindow { get; }

    void OnPurchaseBClick();

    void OnPreviewBClick();

    void OnApplyBClick();

    void OnPreviewAccept();

    void OnPreviewDecline();

    bool IsPurchased();
}
