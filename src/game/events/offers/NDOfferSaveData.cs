namespace Brambleshire.Game.Events.Offers;

/// <summary>The saved run of the offer for players who have never bought anything.</summary>
public sealed class NDOfferSaveData : BaseOfferSaveData;
