using Brambleshire.Game.Server.Analytics.Providers;

namespace Brambleshire.Game.Server.Analytics;

/// <summary>The one way to report to analytics. Events sent before <see cref="Inititalize"/> reach no provider.</summary>
/// <param name="createProviders">Makes the providers, in the order in which they get events.</param>
public sealed class AnalyticsController(Func<IEnumerable<AnalyticProvider>> createProviders)
{
    private static readonly Dictionary<string, object?> NoParameters = [];

    private readonly SaveController _saveController = Locator.GetService<SaveController>();
    private readonly List<AnalyticProvider> _analyticsProviders = [];
    private int _activeProvidersCount;

    public AnalyticsController()
        : this(() => [new AttributionAnalyticsProvider(), new ServiceAnalyticsProvider(), new FacebookAnalyticsProvider()])
    {
    }

    public event Action? OnInit;

    /// <summary>Every named event, whether or not a provider takes it. The parameters are good only during the call.</summary>
    public event Action<string, IReadOnlyDictionary<string, object?>>? EventSent;

    public bool IsInitialize { get; private set; }

    /// <summary>Starts the providers and calls back when all are ready. A second call does nothing, and does not call back.</summary>
    public void Inititalize(Action? onComplete)
    {
        if (IsInitialize)
            return;

        IsInitialize = true;
        DebugLogAdvanced.Log(DebugLogType.Analytics, "AnalyticsController Start initialize");
        OnInit += onComplete;
        _analyticsProviders.AddRange(createProviders());
        _activeProvidersCount = _analyticsProviders.Count;
        if (_activeProvidersCount == 0)
            OnInitialize();

        foreach (var provider in _analyticsProviders)
            provider.Init(OnProviderInit);
    }

    /// <param name="eventName">One of <see cref="AnalyticsConstants"/>.</param>
    /// <param name="parameters">Whole numbers, floating-point numbers and texts; enumerations go as their names.</param>
    public void SendCustomEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        parameters ??= NoParameters;
        EventSent?.Invoke(eventName, parameters);
        foreach (var provider in _analyticsProviders)
            provider.SendCustomEvent(eventName, parameters);
    }

    public void StartGame(int day) => _analyticsProviders.ForEach(provider => provider.TrackGameStart(day));

    public void LevelDone() => _analyticsProviders.ForEach(provider => provider.TrackLevelDone());

    public void TrackTutorStart() => _analyticsProviders.ForEach(provider => provider.TrackTutorStart());

    public void TrackTutorComplete() => _analyticsProviders.ForEach(provider => provider.TrackTutorComplete());

    public void TrackTutorialState(int step) => _analyticsProviders.ForEach(provider => provider.TrackTutorialState(step));

    public void SendCurrentBalanceAnalytic() =>
        SendCustomEvent(AnalyticsConstants.CURRENT_BALANCE, _saveController.UserState.WithBalances([]));

    private void OnProviderInit()
    {
        if (--_activeProvidersCount == 0)
            OnInitialize();
    }

    private void OnInitialize()
    {
        DebugLogAdvanced.Log(DebugLogType.Analytics, _analyticsProviders.Count > 0
            ? "AnalyticsController all analytics providers init"
            : "Important!!! Dont find any analytics providers");

        var listeners = OnInit;
        OnInit = null;
        listeners?.Invoke();

        // The providers compare today with the day of the last run, so it is stored only after they have seen it.
        var state = _saveController.UserState;
        var day = state.GetDaysExpiredFromRegistration();
        StartGame(day);
        state.RetentionDay = day;
        SendCurrentBalanceAnalytic();
    }
}
