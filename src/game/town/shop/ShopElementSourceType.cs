namespace Brambleshire.Game.Town.Shop;

/// <summary>Where an item of the customization shop comes from.</summary>
public enum ShopElementSourceType
{
    Currency = 0,
    StoryPhoto = 1,
    Events = 2,
    Chests = 3,
}
