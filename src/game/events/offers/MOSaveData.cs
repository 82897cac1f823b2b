namespace Brambleshire.Game.Events.Offers;

/// <summary>The saved run of the multi-offer.</summary>
public sealed class MOSaveData : BaseGiftOfferSaveData;
