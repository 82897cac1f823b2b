namespace Brambleshire.Game.Social.Gifts;

/// <summary>What a gift between friends holds. The numbers are sent to the server.</summary>
public enum GiftTypeId
{
    Energy = 1,
    Coins = 2,
    StoryStars = 3,
    SimpleBoosters = 100,
    AdvancedBoosters = 101,
    PremiumBoosters = 102,
}
