/*
 * Checks the arithmetic of what a saved player owns: coins, energy that refills, hints that run
 * out, stars, levels and the name shown. The constructor launches the services, which State needs,
 * and then listens for currency changes. Tests change State and either move Wall.Seconds or let
 * frames pass with Pass; the wall clock stands still while frames pass.
 */
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Bus;
using Brambleshire.Game.Server.Analytics;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves.Blocks;
using static Brambleshire.Game.Server.Currencies.CurrencyIds;

namespace Brambleshire.Game.Tests.Server.Saves;

public sealed class BalanceTests : SavedGameTest, IInGameCurrencyEvent
{
    private const TimeLimitedCurrencyIds Hints = TimeLimitedCurrencyIds.HintBooster;

    private readonly List<CurrencyIds> _changed = [];

    public BalanceTests()
    {
        Launch();
        EventsHandler.Instance.AddHandler(this);
    }

    private static RecoverableCurrencyDTO EnergyNow => State.GetRecoverableCurrency(Energy);

    private static int HintSeconds => State.TimeLimitedCurrenciesBlock.GetTimeLimitedCurrencySaveData(Hints).LeftDuration;

    public override void Dispose()
    {
        EventsHandler.Instance.RemoveHandler(this);
        base.Dispose();
    }

    void IInGameCurrencyEvent.OnChangeCurrency(CurrencyIds id) => _changed.Add(id);

    [Fact]
    public void MovementsAreAnnouncedReportedAndSaved()
    {
        State.AddCurrency(Coins, 100, new BaseReceiveRewardData(ProductMotionTriggerType.Bank, "pouch", isPurchased: true));
        Assert.False(State.SubCurrency(Coins, 101));
        Assert.True(State.SubCurrency(Coins, 30));
        // Adding nothing still announces a change but sends no analytics, while the refused 101
        // above does neither.
        State.AddCurrency(GoldChest, 0);
        Pass(0.1);

        Assert.Equal([Coins, Coins, GoldChest], _changed);
        Assert.Equal(
        [
            "ProductMotion1 Coins 100 100 PURCHASED pouch Bank 1",
            "CurrencyAccrual 100 Coins 1 pouch",
            "ProductMotion1 Coins 30 70 SPENT AddCurUndef AddCurUndef 1",
            "VirtualCurrencyPayment 30 1 Coins AddCurUndef AddCurUndef",
        ], Reported);
        Launch();
        Assert.Equal(70, State.GetBalance(Coins));

        State.AddCurrency(Coins, int.MaxValue);
        Assert.Equal(int.MaxValue, State.GetBalance(Coins));
    }

    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1200, 3, 0)]
    [InlineData(1199, 3, 599)]
    [InlineData(601, 3, 1)]
    [InlineData(-900, 5, 0)]
    [InlineData(4800, 0, 0)]
    public void EnergyIsReadFromTheTimeAtWhichItIsFull(int secondsUntilFull, int count, int secondsUntilNext)
    {
        // Energy is stored as the time at which it will be full. With 1199 seconds to go, two
        // units of 600 are missing, which leaves 3 of 5, and the next is due in 599. A time
        // further off than 3000, such as 4800, is pulled back on reading.
        State.GetCurrency(Energy).Value = Wall.Seconds + secondsUntilFull;

        Assert.Equal(new(count, secondsUntilNext), EnergyNow);
        Assert.True(State.GetCurrency(Energy).Value <= Wall.Seconds + 3000);
    }

    [Fact]
    public void EnergyAboveTheLimitIsKeptAndSpentFirst()
    {
        State.AddRecoverableCurrency(Energy, 3);
        Assert.False(State.SubRecoverableCurrency(Energy, 9));
        Assert.Equal(new(8, 0), EnergyNow);

        Assert.True(State.SubRecoverableCurrency(Energy, 4));
        Wall.Seconds += 100;
        // 8 less 4 is one below the limit of 5, so recovery starts at the spending, and 100 of its
        // 600 seconds are gone.
        Assert.Equal(new(4, 500), EnergyNow);

        State.AddRecoverableCurrency(Energy, 3);
        Assert.Equal(new(7, 0), EnergyNow);

        State.SetCurrency(Energy, 2);
        Assert.Equal(new(2, 0), EnergyNow);
        Wall.Seconds += 100_000;
        Assert.Equal(new(5, 0), EnergyNow);
    }

    /// <summary>
    /// Time away is taken off the 300 seconds. A clock that went back by one second adds that
    /// second, while one that went back by sixty ends the item. With 60 added on return the result
    /// is 300 + 60 = 360, as the 100 seconds away are then not taken off.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 200)]
    [InlineData(400, 0, 0)]
    [InlineData(-1, 0, 301)]
    [InlineData(-60, 0, 0)]
    [InlineData(100, 60, 360)]
    public void ATimedItemRunsOnWhileTheGameIsClosed(int secondsAway, int addedOnReturn, int secondsLeft)
    {
        State.TimeLimitedCurrenciesBlock.AddTimeLimitedCurrencySaveData(Hints, 300);
        Saves.SaveUserState(immediately: true);
        Wall.Seconds += secondsAway;
        Launch();
        Saves.SaveUserStateOnLoadingScreen(() => { });

        // Time added before the count runs again counts from what was left at the save.
        if (addedOnReturn > 0)
            State.TimeLimitedCurrenciesBlock.AddTimeLimitedCurrencySaveData(Hints, addedOnReturn);
        Saves.RecountTimedItems();

        Assert.Equal(secondsLeft, HintSeconds);
    }

    [Fact]
    public void AWrongClockBeforeTheLogInDoesNotEndATimedItem()
    {
        State.TimeLimitedCurrenciesBlock.AddTimeLimitedCurrencySaveData(Hints, 300);
        Saves.SaveUserState(immediately: true);
        Wall.Seconds += 5000;
        Launch();
        Saves.RecountTimedItems();
        Pass(2);

        Wall.Seconds -= 5000;
        Saves.SaveUserStateOnLoadingScreen(() => { });
        Pass(2.5);
        // The 2.5 seconds after the log-in cost three. Neither the 5000 wrong ones nor the two
        // that passed before it cost anything.
        Assert.Equal(297, HintSeconds);
    }

    [Fact]
    public void StarsRaiseTheLevelInWideningSteps()
    {
        State.GetCurrency(Energy);
        var starsAtLevelUps = new List<int>();
        while (State.CollectedStoryStars++ < 90)
        {
            State.UserProfile.IsLevelUp = false;
            State.UserProfile.AddLevelPoints();
            if (State.UserProfile.IsLevelUp)
                starsAtLevelUps.Add(State.CollectedStoryStars);
        }

        // The nth level-up comes at 3n stars up to the fifth, at 4n from the sixth and at 5n from
        // the sixteenth: 5 × 3 = 15 is followed by 6 × 4 = 24, and 15 × 4 = 60 by 16 × 5 = 80.
        Assert.Equal([3, 6, 9, 12, 15, 24, 28, 32, 36, 40, 44, 48, 52, 56, 60, 80, 85, 90], starsAtLevelUps);
        Assert.Equal("LevelUp 2 5 0", Reported[0]);
    }

    /// <summary>
    /// Five stars give type 2 and ten give type 3. Six losses take one off, so ten stars then give
    /// 2, while five losses do not yet count.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 1)]
    [InlineData(5, 5, 2)]
    [InlineData(10, 0, 3)]
    [InlineData(10, 6, 2)]
    public void TheDefaultGameTypeRisesWithStarsAndDropsOnALosingRun(int stars, int lost, int gameType)
    {
        (State.CollectedStoryStars, State.BingoLostCounter) = (stars, lost);

        Assert.Equal(gameType, (int)State.GetDefaultGameType(new BingoSettingsSO()));
    }

    /// <summary>
    /// The sign is dropped even from the smallest int, whose positive value does not fit an int. An
    /// id that is not a number counts as 0.
    /// </summary>
    [Theory]
    [InlineData("Ada", "7", "Ada")]
    [InlineData("", "-2147483648", "user_2147483648")]
    [InlineData(null, "seven", "user_0")]
    public void APlayerWithoutANameIsCalledAfterTheirId(string? name, string id, string shown) =>
        Assert.Equal(shown, UserProfile.GetName(name, id));
}
