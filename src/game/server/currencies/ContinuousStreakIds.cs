/*
 * Gives every streak counter a fixed number, with the daily-task counters in a block of their own
 * from 100. A new member needs an unused number, because two names with one number compare equal.
 */
namespace Brambleshire.Game.Server.Currencies;

/// <summary>The counters that run until something resets them.</summary>
public enum ContinuousStreakIds
{
    Unknown = 0,
    VisitGame = 1,
    WoodenChestBingos = 2,
    BronzeChestBingos = 3,
    SilverChestBingos = 4,
    GoldChestBingos = 5,
    DailyBonus = 6,
    WinStreak = 7,

    DailyTask_CollectStoryStars = 100,
    DailyTask_CollectBingoes = 101,
    DailyTask_Collect2Bingoes = 102,
    DailyTask_Collect3Bingoes = 103,
    DailyTask_OpenCells = 104,
    DailyTask_OpenBonusCells = 105,
    DailyTask_PlayGames = 106,
    DailyTask_Play3Cards = 107,
    DailyTask_Play4Cards = 108,
    DailyTask_AddFriend = 109,
    DailyTask_AddReferral = 110,
}
