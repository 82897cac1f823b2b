namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>Settings.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class WeeklyGiftsSettings : Asset;
