namespace Brambleshire.Game.Server.Currencies;

/// <summary>The items that are held for a time rather than by the piece.</summary>
public enum TimeLimitedCurrencyIds
{
    Unknown = 0,
    InfinityEnergy = 1,
    HintBooster = 2,
    InfinitySimpleBooster = 3,
    InfinityAdvancedBooster = 4,
    InfinityPremiumBooster = 5,
}
