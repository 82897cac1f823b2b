/*
 * Tests how a reward travels from a line of text to a record, then to a reward object, and at last
 * into the balances, gifts and timed items of the saved game. It also covers what hangs on that:
 * chests, gifts owed across a crash, daily tasks and achievement badges. Many tests use Grant,
 * which takes a line through the whole path at once, and then read the user state. The constructor
 * registers the shared services, and tests that need chests, daily tasks or loaded achievements
 * initialize those themselves.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Loading;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Bus;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Analytics;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Social.Gifts;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Tests.Economy;

public sealed class RewardTests : OnlineTest
{
    private readonly DailyTasksController _tasks = new(new AssetReference<DailyTasksSettings>("economy/daily_tasks"));

    public RewardTests()
    {
        Locator.Register(EventsHandler.CreateInstance());
        Locator.Register(new AnalyticsController());
        Locator.Register(new GiftsController());
        Locator.Register(new AchievementsController(new AssetReference<AchievementsContainer>("")));
        Locator.Register(_tasks);
        Locator.Register(new QuestsController(Assets.Load<QuestsSettings>(QuestsSettings.ContentPath)));
        Locator.GetService<QuestsController>().Initialize(() => { });
    }

    private UserState State => Save.UserState;

    [Theory]
    [InlineData("Coins 500", "CoinsReward", 500, "Coins", "")]
    [InlineData("Chest GoldChest", "ChestReward", 1, "Chest", """{"chestId":"GoldChest"}""")]
    [InlineData("Currency 2 Friends view=Stars", "CurrencyReward", 2, "Stars", """{"currencyId":6}""")]
    [InlineData("InfinityBoosters 5 isGift SimpleBoosters", "InfinityBoostersReward", 5, "InfinityBoosters",
        """{"isGift":true,"boosterCategory":100}""")]
    public void ALineIsReadAsARecord(string line, string type, int amount, string view, string special)
    {
        // A line names the kind, then an amount that may be left out, then options. "Chest
        // GoldChest" gets the amount 1, and "Currency 2 Friends view=Stars" shows the view Stars
        // in place of one named after its kind, with currency 6 in the special data.
        var record = Record(line);
        Assert.Equal((type, amount, view, special), (record.RewardType, record.Amount, record.RewardViewId, record.SpecialData));
    }

    /// <summary>
    /// The refused lines show the rules: the kind is case-sensitive, an amount of 0 is not allowed,
    /// no word may be left over, and Currency needs a currency that it accepts.
    /// </summary>
    [Theory]
    [InlineData("coins 5")]
    [InlineData("Coins 0")]
    [InlineData("Coins 5 more")]
    [InlineData("Currency 5")]
    [InlineData("Currency 5 Buttons")]
    public void AFaultyLineIsRefused(string line) => Assert.Throws<ContentException>(() => Record(line));

    [Fact]
    public void BadRecordsCostOnlyThemselves()
    {
        // Three of the four records fail with one error each, and the last still pays its 5 coins,
        // so a failing record must not stop the ones after it.
        RewardData[] records = [new(1, "LostReward", ""), new(1, "CurrencyReward", ""), new(1, "BoosterReward", ""), Record("Coins 5")];
        RewardData.CreateRewards(records).Receive(null);
        Assert.Equal(5, State.GetBalance(CurrencyIds.Coins));
        Assert.Equal(3, TakeErrors().Count);
    }

    /// <summary>
    /// Each full 100 points become one star and the rest stays: 95 + 10 = 105 leaves 5 and gives 1
    /// star, while 0 + 250 leaves 50 and gives 2.
    /// </summary>
    [Theory]
    [InlineData(95, 3, 98, 0)]
    [InlineData(95, 10, 5, 1)]
    [InlineData(0, 250, 50, 2)]
    public void StoryPointsTurnIntoStars(int had, int given, int left, int stars)
    {
        State.SetCurrency(CurrencyIds.StoryPoints, had);
        Grant($"StoryPoints {given}");
        Assert.Equal(left, State.GetBalance(CurrencyIds.StoryPoints));
        // The new stars must reach three separate places: the balance, the running total of
        // collected stars and the streak that the daily tasks read.
        Assert.Equal(stars, State.GetBalance(CurrencyIds.StoryStars));
        Assert.Equal(stars, State.CollectedStoryStars);
        Assert.Equal(stars, State.GetStreak(ContinuousStreakIds.DailyTask_CollectStoryStars).StreakCount);
    }

    [Theory]
    [InlineData("AdvancedBooster 30 timeLimitedBooster", TimeLimitedCurrencyIds.InfinityAdvancedBooster)]
    [InlineData("Booster 30 PremiumBoosters timeLimitedBooster", TimeLimitedCurrencyIds.InfinityPremiumBooster)]
    [InlineData("InfinityBoosters 30 SimpleBoosters", TimeLimitedCurrencyIds.InfinitySimpleBooster)]
    [InlineData("InfinityEnergy 30", TimeLimitedCurrencyIds.InfinityEnergy)]
    [InlineData("BingoHintBooster 30", TimeLimitedCurrencyIds.HintBooster)]
    public void ATimedGiftWaitsInTheInboxAndThenAddsItsTime(string line, TimeLimitedCurrencyIds item)
    {
        // With isGift the reward goes to the inbox and its timer does not start.
        Grant($"{line} isGift");
        Assert.False(State.TimeLimitedCurrenciesBlock.IsActive(item));

        // The same line without isGift adds its 30 minutes at once, and opening the gift then adds
        // 30 more: 2 × 30 × 60 = 3600 seconds.
        Grant(line);
        Assert.Single(State.GiftsBlock.Gifts).CreateReward()!.Receive(null);
        Assert.Equal(3600, State.TimeLimitedCurrenciesBlock.GetTimeLimitedCurrencySaveData(item).LeftDuration);
    }

    [Theory]
    [InlineData("SimpleBooster 5 AdvancedBoosters isGift timeLimitedBooster", "SimpleBooster", 0)]
    [InlineData("Booster 5 AdvancedBoosters isGift timeLimitedBooster", "AdvancedBoosters", 101)]
    public void ABoosterGiftNamesItsCategoryOnlyWhenItsClassDoesNot(string line, string view, int category)
    {
        Grant(line);
        var gift = Assert.Single(State.GiftsBlock.Gifts);
        // SimpleBooster keeps category 0 although the line says AdvancedBoosters, while the
        // general Booster needs 101 to know what to give. The stored isGift is false, since a gift
        // that still carried true would go back to the inbox when opened.
        Assert.Equal((view, $$"""{"boosterCategory":{{category}},"isGift":false,"timeLimitedBooster":true}"""),
            (gift.RewardView, gift.SpecialData));
    }

    [Fact]
    public void BoostersForTheRunningRoundGiveNothingWhenReceived()
    {
        new RewardData(1, "BingoBoosterReward", "").CreateReward()!.Receive(null);
        new RewardData(1, "BingoBallsReward", "").CreateReward()!.Receive(null);
        // The check is that receiving them reports no error; no balance is read.
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void BoostersAreDrawnFromTheirCategory()
    {
        // The amount is large so that no booster is likely to be missed by chance. With even
        // draws, an amount of 3 would reach all three boosters in just 2 of 9 runs.
        Grant("PremiumBooster 60");
        CurrencyIds[] premium = [CurrencyIds.RoyalBoosterP, CurrencyIds.BingoCellBoosterP, CurrencyIds.SuperChargerBoosterP];
        Assert.Equal(60, premium.Sum(State.GetBalance));
        Assert.All(premium, booster => Assert.NotEqual(0, State.GetBalance(booster)));
    }

    [Fact]
    public void AChestPaysWhatItDrew()
    {
        StartChests();

        // The better chests may hold skins, which need the town; the plays open those.
        foreach (var type in new[] { ChestType.WoodenChest, ChestType.BronzeChest })
        {
            // The coins go back to 0 for each chest, so the balance afterwards is what this chest
            // paid.
            State.SetCurrency(CurrencyIds.Coins, 0);
            var chest = ChestReward.Create(type);
            // A chest draws its content when it is created, so the amount can be read before
            // Receive. The test relies on coins being the first reward of both chest types.
            var drawn = chest.ChestRewards!.rewardsDatas[0].Amount;
            chest.Receive(null);
            Assert.Equal((type, drawn), (chest.ChestType, State.GetBalance(CurrencyIds.Coins)));
        }
    }

    [Fact]
    public void AnOwedGiftThatIsGrantedInStepsStaysOwedOnDiskOnlyForTheStepsNotYetGranted()
    {
        StartChests();
        State.SetCurrency(CurrencyIds.Coins, 0);
        var rewards = RewardData.CreateRewards([Record("Coins 5"), Record("Chest 2 WoodenChest")]);
        // The debt is recorded first and the queue is then tied to it, so that each granted step
        // can strike its part off the debt.
        var queue = new GetGiftsData { Rewards = rewards }.SettledBy(OwedGifts.Owe(rewards)).Queue;

        // What a crash after each step would find at the next start.
        List<(int, string)> onDisk = [];
        while (queue.Count > 0)
        {
            queue.GrantNext();
            // The save is read back from the file because a crash would lose the state in memory.
            // GrantNext must therefore have written the file by the time it returns.
            var saved = Storage.ParseUserStateFromMsgPack(File.ReadAllBytes(StorageController.SavePath));
            // Chests pay a drawn number of coins, so any balance other than 0 is noted as 5, which
            // keeps the expected list fixed.
            onDisk.Add((saved.GetBalance(CurrencyIds.Coins) == 0 ? 0 : 5,
                string.Join(", ", saved.PurchasingBlock.OwedGifts.SelectMany(debt => debt.Rewards).Select(owed => $"{owed.RewardType} {owed.Amount}"))));
        }

        // Two rewards make three steps, because the chests are granted one by one: after the coins
        // 2 chests are owed, then 1, then nothing.
        Assert.Equal([(5, "ChestReward 2"), (5, "ChestReward 1"), (5, "")], onDisk);
        Assert.Empty(State.PurchasingBlock.OwedGifts);
    }

    [Fact]
    public void DailyTasksAreRenewedWithFreshRecordsOnceTheirTimeHasPassed()
    {
        // Refresh is passed as the callback of Initialize, so the first tasks are drawn once the
        // controller is ready.
        _tasks.Initialize(_tasks.Refresh);
        Run();
        var first = _tasks.GetCurrentDailyTasks();
        Assert.Equal(3, first.Count);

        // A progress of 1000 is enough to complete each of the drawn tasks.
        foreach (var counter in _tasks.GetDailyTasksStreaks())
            _tasks.OnSomeTaskChanged(counter, 1000);
        _tasks.OnRewardsReceived(first[0]);
        _tasks.Refresh();
        // The claimed task can't be collected again, and the other two still can, which leaves two
        // notifier records.
        Assert.Equal([false, true, true], first.Select(task => task.CanCollect));
        Assert.Equal(2, State.UINotificationBlock.NotifierSaveDatas.Count);

        // 1441 minutes are one minute more than a day, just enough for the tasks to be renewed.
        DeviceClock.Now += TimeSpan.FromMinutes(1441);
        _tasks.Refresh();
        Assert.Equal(3, _tasks.GetCurrentDailyTasks().Count);
        // Renewed tasks must start from new save records, without the old progress or the received
        // mark.
        Assert.All(_tasks.GetCurrentDailyTasks(), task => Assert.Equal((0, false), (task.GetProgress(), task.SaveData!.IsRewardsReceived)));
        Assert.Empty(State.UINotificationBlock.NotifierSaveDatas);
    }

    [Fact]
    public void TasksForThreeAndFourCardsAreSetOnlyOnceThoseCardsOpen()
    {
        string[] needCards = ["DailyPlay3Cards", "DailyPlay4Cards"];
        HashSet<string> drawnEarly = [], drawnLater = [];
        _tasks.Initialize(() => { });
        Run();
        // Only three tasks are set a day, so each half runs for 20 days to give both card tasks
        // many chances to be drawn. From day 20 the player stands at the third location, where
        // those cards are open.
        for (var day = 0; day < 40; day++)
        {
            if (day == 20)
                State.QuestsBlock.Location = Locator.GetService<QuestsController>().LocationsSettings[2].Id;
            // Slightly more than a day passes each time, so that each Refresh renews the tasks.
            DeviceClock.Now += TimeSpan.FromDays(1.01);
            _tasks.Refresh();
            (day < 20 ? drawnEarly : drawnLater).UnionWith(_tasks.GetCurrentDailyTasks().Select(task => task.Id));
        }

        Assert.Empty(drawnEarly.Intersect(needCards));
        // Intersect keeps the order in which the tasks were drawn, so the result is sorted to
        // match needCards, which is already in order.
        Assert.Equal(needCards, drawnLater.Intersect(needCards).Order());
    }

    [Fact]
    public void StarsBadgeNoAchievementButTheirOwn()
    {
        // This controller, with the achievements content, takes the place of the one registered in
        // the constructor.
        var achievements = new AchievementsController(new AssetReference<AchievementsContainer>("social/achievements"));
        Locator.Register(achievements);
        achievements.Initialize(() => { });
        Step(2);
        State.UserProfile.Level = 5;

        // The first star must raise no badge, and nine more, ten in all, must raise exactly one. A
        // higher count would mean that stars had badged some other achievement.
        Grant("Stars 1");
        Assert.Equal(0, State.UINotificationBlock.GetNotifierCountByType(NotifierType.ACHIEVEMENTS));
        Grant("Stars 9");
        Assert.Equal(1, State.UINotificationBlock.GetNotifierCountByType(NotifierType.ACHIEVEMENTS));
    }

    /// <summary>
    /// The tests that create and receive chests call this first; the test that just reads a chest
    /// line does without it.
    /// </summary>
    private void StartChests()
    {
        var chests = new ChestsController(new AssetReference<ChestsContainer>("economy/chests"));
        Locator.Register(chests);
        chests.Initialize(() => { });
        Run();
    }

    /// <summary>
    /// The place is made up, since an entry must say where its line came from.
    /// </summary>
    private static RewardData Record(string line) => RewardData.Read(new Entry(new Place("a test", 1), line));

    /// <summary>
    /// CreateReward can return null, and a line that yields no reward then fails the test right
    /// here.
    /// </summary>
    private static void Grant(string line) => Record(line).CreateReward()!.Receive(null);
}
