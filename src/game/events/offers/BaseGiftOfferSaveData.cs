using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.Offers;

/// <summary>The record of an offer event that can have a main gift.</summary>
public abstract class BaseGiftOfferSaveData : BaseOfferSaveData
{
    /// <summary>The view id of the look chosen as the main gift; empty before the choice.</summary>
    [ExtendedDataMember("mrd")]
    public string MainRewardId { get; set; } = "";
}
