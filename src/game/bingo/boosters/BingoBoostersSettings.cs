namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>The tuning of boosters.</summary>
// TODO(bingo): a stand-in. Its content is named by bingoBoostersSettings in bingo/settings.
public sealed class BingoBoostersSettings : Asset;
