using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>One purchase of a product.</summary>
public sealed class PurchaseInfo
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("pr")]
    public float Price { get; set; }

    /// <summary>Empty unless the product was bought through an offer.</summary>
    [ExtendedDataMember("oid")]
    public string OfferId { get; set; } = "";
}
