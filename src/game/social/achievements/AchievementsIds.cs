/*
 * Names the ladders: content assigns one to each group, and the controller uses it to find the
 * group and to choose the counter to raise.
 */
namespace Brambleshire.Game.Social.Achievements;

/// <summary>The groups of achievements.</summary>
public enum AchievementsIds
{
    AlbumMaster = 0,
    BingoMaster = 1,
    BingoStar = 2,
    Challenger = 3,
    Champion = 4,
    Collector = 5,
    Decorator = 6,
    FamousPerson = 7,
    Leader = 8,
    Medalist = 9,
    RegularVisitor = 10,
    SkilledPlayer = 11,
    TeamPlayer = 12,
}
