namespace Brambleshire.Outside.Stores;

/// <summary>How the store ends a purchase.</summary>
public enum StoreOutcome
{
    Paid,
    Cancelled,
    Declined,
    Unavailable,
}
