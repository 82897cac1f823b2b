using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Economy.DailyAds;
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.WeeklyGifts;
using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Saves.Blocks;
using Brambleshire.Game.Server.Serialization;
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Story.Photos;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Server.Saves;

/// <summary>Everything that survives a restart. Reach it through <see cref="SaveController.UserState"/> and never keep it.</summary>
public sealed partial class UserState
{
    private CharactersStateBlock? _charactersBeforeQuest;

    [ExtendedDataMember("uP")]
    public UserProfile UserProfile { get; private set; } = new();

    /// <summary>Seconds on the device's local clock; 0 until the first launch is prepared.</summary>
    [ExtendedDataMember("crt")]
    public int CreatedTime { get; set; }

    [ExtendedDataMember("legt")]
    public int LastEnterGameTime { get; set; }

    /// <summary>The device that wrote the record.</summary>
    [ExtendedDataMember("sd")]
    public string DeviceId { get; set; } = "";

    /// <summary>The server's id of the chain of saves that this one continues; empty until an upload is accepted.</summary>
    [ExtendedDataMember("sc")]
    public string ChainId { get; set; } = "";

    [ExtendedDataMember("css")]
    public int CollectedStoryStars { get; set; }

    /// <summary>Days since registration when analytics last started.</summary>
    [ExtendedDataMember("rtd")]
    public int RetentionDay { get; set; }

    [ExtendedDataMember("cc")]
    public int CardsCount { get; set; } = 1;

    [ExtendedDataMember("uac")]
    public int UnLockAdvancedCards { get; set; }

    [ExtendedDataMember("ct")]
    public int CardType { get; set; } = 1;

    [ExtendedDataMember("lfr")]
    public int NextFreeSpinTime { get; set; }

    /// <summary>Rounds in a row without a bingo.</summary>
    [ExtendedDataMember("blc")]
    public int BingoLostCounter { get; set; } = 1;

    [ExtendedDataMember("llfbt")]
    public int LastLoginToFBTime { get; set; }

    [ExtendedDataMember("lpm")]
    public LogicAssistant.GameType LastPlayedGameMode { get; set; }

    /// <summary>The content version seen at the last check of the bundle cache.</summary>
    [ExtendedDataMember("bnv")]
    public int BundleVersion { get; set; }

    [ExtendedDataMember("qb")]
    public QuestStateBlock QuestsBlock { get; private set; } = new();

    [ExtendedDataMember("lb")]
    public LocationStateBlock LocationsBlock { get; private set; } = new();

    public CharactersStateBlock CharactersBlock { get; private set; } = new();

    [ExtendedDataMember("chb")]
    private CharactersStateBlock StoredCharacters
    {
        get => _charactersBeforeQuest ?? CharactersBlock;
        set => CharactersBlock = value;
    }

    [ExtendedDataMember("pb")]
    public PurchasesBlock PurchasingBlock { get; private set; } = new();

    [ExtendedDataMember("prb")]
    public ProfileBlock ProfileBlock { get; private set; } = new();

    [ExtendedDataMember("spb")]
    public StoryPhotosBlock StoryPhotosBlock { get; private set; } = new();

    [ExtendedDataMember("esb")]
    public EventsSaveBlock EventsBlock { get; private set; } = new();

    [ExtendedDataMember("otrb")]
    public OneTimeRewardsBlock OneTimeRewardsBlock { get; private set; } = new();

    [ExtendedDataMember("tlcb")]
    public TimeLimitedCurrenciesBlock TimeLimitedCurrenciesBlock { get; private set; } = new();

    [ExtendedDataMember("gb")]
    public GiftsBlock GiftsBlock { get; private set; } = new();

    [ExtendedDataMember("adsb")]
    public AdsBlock AdsBlock { get; private set; } = new();

    [ExtendedDataMember("unb")]
    public UINotificationBlock UINotificationBlock { get; private set; } = new();

    [ExtendedDataMember("dtb")]
    public DailyTasksSaveBlock DailyTasksSaveBlock { get; private set; } = new();

    [ExtendedDataMember("wgb")]
    public WeeklyGiftsSaveBlock WeeklyGiftsSaveBlock { get; private set; } = new();

    [ExtendedDataMember("dads")]
    public DailyBonusAdsSaveBlock DailyBonusAdsSaveBlock { get; private set; } = new();

    [ExtendedDataMember("cr")]
    public List<InGameCurrency> InGameCurrencies { get; private set; } = [];

    [ExtendedDataMember("str")]
    public List<ContinuousStreak> Streaks { get; private set; } = [];

    /// <summary>The ids of the collections whose rewards were taken.</summary>
    [ExtendedDataMember("ci")]
    public List<string> CollectionItems { get; private set; } = [];

    [ExtendedDataMember("lt")]
    public List<string> PassedTutors { get; private set; } = [];

    [ExtendedDataMember("mf2")]
    public List<FriendSaveData> MyFriends { get; private set; } = [];

    private long SecondsSinceRegistration => (long)DateTimeUtils.GetCurrentTimeLocal() - CreatedTime;

    /// <summary>Brings the quests, buildings and characters into the record, unless a quest is playing and they are half changed.</summary>
    public void ObjsToState()
    {
        if (Locator.FindService<IStoryProgress>() is { IsPlayingNow: true })
            return;

        _charactersBeforeQuest = null;
        QuestsBlock.ObjsToState();
        LocationsBlock.ObjsToState();
        CharactersBlock.ObjsToState();
    }

    /// <summary>
    /// Call just before a quest starts to play. Its cutscenes spawn and remove characters straight in the block,
    /// so until it is over the file gets the characters as they are now.
    /// </summary>
    public void HoldStateForQuest()
    {
        ObjsToState();
        _charactersBeforeQuest = SaveSerializer.Copy(StoredCharacters);
    }

    public bool IsFirstLaunch() => CreatedTime == 0;

    public int GetDaysExpiredFromRegistration() => (int)(SecondsSinceRegistration / DateTimeUtils.SECONDS_IN_DAY);

    public int GetHoursExpiredFromRegistration() => (int)(SecondsSinceRegistration / DateTimeUtils.SECONDS_IN_HOUR);

    /// <summary>The game type that the lobby preselects: harder with more stars, one step easier on a losing run.</summary>
    public LogicAssistant.GameType GetDefaultGameType(BingoSettingsSO settings)
    {
        if (CollectedStoryStars < settings.gameTypeMain1LimitCollectedStoryStars)
            return LogicAssistant.GameType.defaultJunior;

        var earned = CollectedStoryStars < settings.gameTypeMain2LimitCollectedStoryStars
            ? LogicAssistant.GameType.defaultMiddle
            : LogicAssistant.GameType.defaultSenior;
        return BingoLostCounter > Managers.AssetsManager.GameSettings.playOnLostBattles ? earned - 1 : earned;
    }
}
