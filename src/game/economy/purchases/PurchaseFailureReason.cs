namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Why a purchase failed. The player is shown the name.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,

    /// <summary>Also for too few coins.</summary>
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
    NotEnoughCurrency = 8,
}
