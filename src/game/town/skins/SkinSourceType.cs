/*
 * A customizable skin is offered in quests if its source is None or Coins.
 */
namespace Brambleshire.Game.Town.Skins;

/// <summary>Where a skin comes from.</summary>
public enum SkinSourceType
{
    None = 0,
    Coins = 1,
    Friends = 2,
    StoryPhotos = 3,
    ChestsL1 = 4,
    ChestsL2 = 5,
    ChestsL3 = 6,
    ChestsL4 = 7,
    DiamondChestsL5 = 8,
}
