namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>Wins its card when it is daubed.</summary>
// TODO(bingo): a stand-in.
public sealed class BingoChip : BoosterObj;
