namespace Brambleshire.Game.Ui.Currencies;

/// <summary>The points on the way to a diamond round.</summary>
public sealed class DiamondRushFiller : ImageFillerElement
{
    protected override float GetProgress() => UserState.GetCurrencyValue(CurrencyIds.DiamondRushPoints) / Settings.diamondRushMaxPoints;
}
