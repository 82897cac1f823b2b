namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>The three grades of booster, each of three types.</summary>
public enum BoosterCategory
{
    SimpleBoosters = 100,
    AdvancedBoosters = 101,
    PremiumBoosters = 102,
}
