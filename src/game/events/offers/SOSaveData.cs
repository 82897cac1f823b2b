namespace Brambleshire.Game.Events.Offers;

/// <summary>The saved run of the super offer.</summary>
public sealed class SOSaveData : BaseGiftOfferSaveData;
