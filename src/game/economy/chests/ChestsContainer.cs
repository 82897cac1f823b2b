namespace Brambleshire.Game.Economy.Chests;

/// <summary>Settings.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class ChestsContainer : Asset;
