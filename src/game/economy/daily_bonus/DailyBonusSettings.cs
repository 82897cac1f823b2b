namespace Brambleshire.Game.Economy.DailyBonus;

/// <summary>Settings.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class DailyBonusSettings : Asset;
