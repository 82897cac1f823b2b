/*
 * Decides when the wheel may turn for free, which paid sets a player gets, and when the window
 * opens by itself. The time of the next free spin and the streak live in the saved UserState; the
 * settings and the shown-once flag are held only in memory. Initialize must complete before
 * WheelDraw reads Settings, and Redeem on a free draw calls OnFreeSpin to start the next wait.
 */
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>Keeps the time of the free spin and the streak of visits, and offers the wheel once a run.</summary>
public sealed class DailyBonusController(AssetReference<DailyBonusSettings> settingsRef) : IController
{
    private DailyBonusSettings? _settings;
    private bool _isShownOnce;

    public DailyBonusSettings Settings => _settings ?? throw new InvalidOperationException("The daily bonus has not been initialised.");

    /// <summary>
    /// An unreliable server time never gives a free spin, however long ago the wait ended.
    /// </summary>
    public bool IsFreeSpin => Now is { status: ServerTimer.TimerStatus.Reliable } && SecondsLeftForNextFreeSpin <= 0;

    public int SecondsLeftForNextFreeSpin => NextFreeSpinTimeInSeconds - Now.value;

    public int NextFreeSpinTimeInSeconds => State.NextFreeSpinTime;

    /// <summary>Days in a row on which the player has come back.</summary>
    public int StreakCount => Streak.StreakCount;

    private static UserState State => Locator.GetService<SaveController>().UserState;

    private static ContinuousStreak Streak => State.GetStreak(ContinuousStreakIds.DailyBonus);

    private static ServerTimer.TimerResult Now => Locator.GetService<ServerController>().GetServerTimeData();

    public void Initialize(Action onComplete) => new LoadAssetReferenceTask<DailyBonusSettings>(settingsRef, settings =>
    {
        _settings = settings;
        onComplete();
    }).Do();

    /// <summary>False while the settings are still loading, which is when the notifications first ask.</summary>
    public bool IsAllConditionsPassed() => _settings?.IsAllConditionsPassed() == true;

    /// <summary>
    /// Counts from the moment of redeeming: the default 1440 minutes put the next free spin 86400
    /// seconds ahead.
    /// </summary>
    public void OnFreeSpin() => State.NextFreeSpinTime = Now.value + Settings.FreeSpinInterfal * DateTimeUtils.SECONDS_IN_MINUTE;

    public DailyBonusSetsContainer? GetDailyBonusSetsContainer() => ForPlayer(Settings.DailyBonusSetsContainers);

    public DailyBonusSetsContainer? GetDailyBonusSetsStreakContainer() => ForPlayer(Settings.DailyBonusSetStreakContainers);

    public IEnumerable<IProductData> GetAllProductsDatas() => Settings.DailyBonusSetsContainers.Select(container => container.ProductData);

    public void TryOpenDailyBonusWindow()
    {
        // The flag is set only when all checks pass, so a call that comes too early leaves later
        // ones their chance.
        if (_isShownOnce || !IsAllConditionsPassed() || !IsFreeSpin)
            return;

        _isShownOnce = true;
        Locator.GetService<WindowsController>().Open(WindowsConstants.DAILY_BONUS);
    }

    public void RefreshStreak(int daysLeftFromLastVisit)
    {
        // Zero days, as on a second visit the same day, leaves the streak as it is.
        if (daysLeftFromLastVisit == 1)
            Streak.Add();
        else if (daysLeftFromLastVisit > 1)
            Streak.Reset();
    }

    private static DailyBonusSetsContainer? ForPlayer(DailyBonusSetsContainer[] containers)
    {
        var products = Locator.GetService<ProductsManager>();
        // The first match wins, so the order of the array matters; an empty array gives null.
        return Array.Find(containers, sets => products.IsProductActiveForUser(sets.ProductData.Segments)) ?? containers.FirstOrDefault();
    }
}
