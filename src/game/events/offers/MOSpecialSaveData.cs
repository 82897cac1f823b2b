namespace Brambleshire.Game.Events.Offers;

/// <summary>The saved run of the special multi-offer.</summary>
public sealed class MOSpecialSaveData : BaseGiftOfferSaveData;
