namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>A free daub.</summary>
// TODO(bingo): a stand-in.
public sealed class WinCell : BoosterObj;
