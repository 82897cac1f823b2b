namespace Brambleshire.Game.Server.Currencies;

/// <summary>A reading of energy: the units in hand, bonus included, and the seconds until the next one.</summary>
public readonly record struct RecoverableCurrencyDTO(float count, int leftUntilRecovery);
