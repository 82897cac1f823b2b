namespace Brambleshire.Game.Town.Characters;

/// <summary>Settings.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class CharactersContainer : Asset;
