/*
 * Decides which provider receives which event. AnalyticProvider.Init reads the public fields here
 * by reflection and keeps the values whose attribute lists its own provider. A new event therefore
 * needs only a marked constant, while one without the attribute is forwarded by no provider.
 * Events are matched by the constant's value, not by its field name, and the case of letters
 * counts.
 */
using static Brambleshire.Game.Server.Analytics.AnalyticsProviders;

namespace Brambleshire.Game.Server.Analytics;

/// <summary>The names of the analytics events, each marked with the providers that accept it.</summary>
public static class AnalyticsConstants
{
    /// <summary>
    /// Each provider builds its own set, so this name enters those of Attribution and
    /// AnalyticsService, while a provider for Facebook drops it.
    /// </summary>
    [AnalyticProvider(Attribution, AnalyticsService)]
    public const string LOADNIG_TIME = "LoadingTime";

    [AnalyticProvider(Attribution)]
    public const string GAME_START = "GameStart";

    [AnalyticProvider(Attribution)]
    public const string QUEST_PART_COMPLETED = "QuestPartComplete";

    [AnalyticProvider(Attribution, AnalyticsService, Facebook)]
    public const string QUEST_COMPLETE = "QuestComplete";

    [AnalyticProvider(Attribution, AnalyticsService, Facebook)]
    public const string QUEST_STARTED = "QuestStarted";

    /// <summary>
    /// Goes to other providers than LEVEL_UP, which AnalyticsService alone accepts; the two are
    /// separate events.
    /// </summary>
    [AnalyticProvider(Attribution, Facebook)]
    public const string LEVEL_DONE = "LevelDone";

    /// <summary>
    /// The closing 1 is part of the name: "BingoStart" would match nothing and be dropped.
    /// </summary>
    [AnalyticProvider(AnalyticsService, Facebook)]
    public const string BINGO_START = "BingoStart1";

    [AnalyticProvider(AnalyticsService, Facebook)]
    public const string BINGO_FINISH = "BingoFinish1";

    [AnalyticProvider(AnalyticsService, Facebook)]
    public const string BINGO_REWARD = "BingoReward1";

    [AnalyticProvider(AnalyticsService, Facebook)]
    public const string PRODUCT_MOTION = "ProductMotion1";

    [AnalyticProvider(Attribution, AnalyticsService, Facebook)]
    public const string AD_START = "VideoAdStart";

    /// <summary>
    /// The value says Finish where the field says CLOSE; the value is what reaches Send.
    /// </summary>
    [AnalyticProvider(Attribution, AnalyticsService, Facebook)]
    public const string AD_CLOSE = "VideoAdFinish";

    [AnalyticProvider(Attribution, AnalyticsService, Facebook)]
    public const string DAILY_AD_WATCHED = "DailyAdWatched";

    [AnalyticProvider(AnalyticsService)]
    public const string BALL_SHOWED = "BallShowed";

    [AnalyticProvider(AnalyticsService)]
    public const string PLAYER_CARDS = "PlayerCards";

    [AnalyticProvider(AnalyticsService)]
    public const string BANK_SHOWUP = "BankShowUpSource";

    [AnalyticProvider(AnalyticsService)]
    public const string BANK_MORE_SHOWUP = "BankMoreShowUp";

    [AnalyticProvider(AnalyticsService)]
    public const string LOST_CONNECTION = "LostConnection";

    [AnalyticProvider(AnalyticsService)]
    public const string PRESS_BINGO = "PressBingo";

    [AnalyticProvider(AnalyticsService)]
    public const string RIVAL_BINGO = "RivalBingo";

    [AnalyticProvider(AnalyticsService)]
    public const string DEVICE_ORIENTATION = "DeviceOrientation";

    [AnalyticProvider(AnalyticsService)]
    public const string LEVEL_UP = "LevelUp";

    [AnalyticProvider(AnalyticsService)]
    public const string CURRENCY_ACCRUAL = "CurrencyAccrual";

    [AnalyticProvider(AnalyticsService)]
    public const string CURRENT_BALANCE = "CurrentBalance";

    [AnalyticProvider(AnalyticsService)]
    public const string VIRTUAL_CURRENCY_PAYMENT = "VirtualCurrencyPayment";

    [AnalyticProvider(AnalyticsService)]
    public const string OnClickPlay = "OnClickPlay";

    /// <summary>
    /// Begins with a small letter, unlike its field, so a sender that writes "ConnectToBattle" by
    /// hand is not matched.
    /// </summary>
    [AnalyticProvider(AnalyticsService)]
    public const string ConnectToBattle = "connectToBattle";

    [AnalyticProvider(AnalyticsService)]
    public const string LUSH_EVENT_START = "LushEventStart";

    [AnalyticProvider(AnalyticsService)]
    public const string LUSH_EVENT_FINISH = "LushEventFinish";

    [AnalyticProvider(AnalyticsService)]
    public const string LUSH_EVENT_PAY_IN_EXIT_WINDOW = "LushEventPayInExit";

    [AnalyticProvider(AnalyticsService)]
    public const string LUSH_EVENT_PAY_CONTINUE = "LushEventPayContinue";

    /// <summary>
    /// The spelling belongs to the event's name, and changing it changes what the provider is sent.
    /// </summary>
    [AnalyticProvider(AnalyticsService)]
    public const string LUSH_EVENT_PAY_PLAYAGANE = "LushEventPayPlayAgane";

    [AnalyticProvider(AnalyticsService)]
    public const string LUSH_EVENT_CLOSE_LOSE_WINDOW = "LushEventCloseLoseWindow";

    [AnalyticProvider(AnalyticsService)]
    public const string LUSH_EVENT_CLOSE_EXIT_WINDOW = "LushEventCloseExitWindow";
}
