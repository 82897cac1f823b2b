using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.Offers;

/// <summary>The purchases of one run of an offer event.</summary>
public abstract class BaseOfferSaveData : BaseEventSaveData
{
    [ExtendedDataMember("pp")]
    public List<string> PurchasedProducts { get; private set; } = [];

    /// <summary>The player segment chosen for this run; 0 or less before the choice.</summary>
    [ExtendedDataMember("sId")]
    public int SegmentId { get; set; }

    public void AddPurchase(string? id)
    {
        if (!string.IsNullOrEmpty(id) && !PurchasedProducts.Contains(id))
            PurchasedProducts.Add(id);
    }

    public bool ContainsPurchase(string? id) => !string.IsNullOrEmpty(id) && PurchasedProducts.Contains(id);
}
