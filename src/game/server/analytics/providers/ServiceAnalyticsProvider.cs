/*
 * Translates the game's named events into the record shapes of one analytics service. Send picks
 * the shape by event name: quests, levels, currencies, balances and payments have their own, and
 * other names go through SendCustom with their parameters checked by type. Tutorial progress
 * bypasses Send and is recorded by ReportStep. OnInit records the set-up once and then calls back.
 */
using Brambleshire.Outside.Analytics;

namespace Brambleshire.Game.Server.Analytics.Providers;

/// <summary>Reports to the analytics service, which has reports of its own for quests, levels, currencies and the tutorial.</summary>
public sealed class ServiceAnalyticsProvider : AnalyticProvider
{
    /// <summary>
    /// Start and end travel in the same "step" field as the numbered tutorial steps, so these
    /// negative values must stay distinct from real step numbers.
    /// </summary>
    private const int TutorialStart = -1;
    private const int TutorialEnd = -2;
    private const int ErrorLevel = 2;
    private const int DebugLevel = 5;

    private readonly AnalyticsSink _sink = new("analytics_service");

    public override AnalyticsProviders AnalyticsProvider => AnalyticsProviders.AnalyticsService;

    public override void TrackTutorStart() => ReportStep(TutorialStart);

    public override void TrackTutorComplete() => ReportStep(TutorialEnd);

    public override void TrackTutorialState(int step)
    {
        ReportStep(step);
        DebugLogAdvanced.Log(DebugLogType.Analytics, $"TutorialStep:{step}");
    }

    protected override void OnInit(Action onComplete)
    {
        // A second call returns without invoking its callback.
        if (_isInited)
            return;

        _sink.Record("initialise", ("version", App.Version), ("userId", _serverController.UserId), ("tracking", true));
        _sink.Record("logLevel", ("level", _serverController.Config.enviroment == Environments.Production ? ErrorLevel : DebugLevel));
        _isInited = true;
        onComplete();
    }

    protected override void Send(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        (string, object?)[] Named(params string[] keys) => [.. keys.Select(key => (key, parameters.GetValueOrDefault(key)))];

        // Null when the event has no such parameter, which leaves the progression name as just
        // "Quest_".
        var questId = parameters.GetValueOrDefault("questId");
        switch (eventName)
        {
            case "QuestStarted":
                // A started quest is recorded twice, as a custom event with its parameters and as
                // the start of a progression, whose name must match the one used on completion.
                SendCustom(eventName, parameters);
                _sink.Record("progressionStart", ("name", $"Quest_{questId}"));
                break;
            case "QuestComplete":
                _sink.Record(eventName, ("quest_name", $"{questId}"));
                _sink.Record("progressionFinish", ("name", $"Quest_{questId}"), ("successful", true));
                break;
            case "LevelUp":
                // The level is taken by name and Resources skips it, so it appears once beside the
                // balances.
                _sink.Record("levelUp", [.. Named("level"), .. Resources(parameters)]);
                break;
            case "CurrencyAccrual":
                // Named gives a missing key a null value instead of dropping it. This case and the
                // next two return, not break, so they skip the LogEvent call after the switch.
                _sink.Record("currencyAccrual", Named("currencyName", "amount", "source", "accrualType"));
                return;
            case "CurrentBalance":
                _sink.Record("currentBalance", [.. Resources(parameters)]);
                return;
            case "VirtualCurrencyPayment":
                _sink.Record(
                    "virtualCurrencyPayment", Named("purchaseId", "purchaseType", "purchaseAmount", "purchasePrice", "purchaseCurrency"));
                return;
            default:
                SendCustom(eventName, parameters);
                break;
        }

        LogEvent(eventName, parameters);
    }

    /// <summary>Every parameter but the level that reads as a whole number.</summary>
    private static IEnumerable<(string, object?)> Resources(IReadOnlyDictionary<string, object?> parameters)
    {
        foreach (var (key, value) in parameters)
        {
            // The value is formatted and parsed back, so its type does not matter: 250 and "250"
            // both pass as the long 250, while 2.5, null and a word are left out without an error.
            if (key != "level" && long.TryParse($"{value}", out var amount))
                yield return (key, amount);
        }
    }

    private static bool IsReportable(string key, object? value)
    {
        // Other types, long and bool among them, are refused and logged as errors.
        if (value is int or float or double or string)
            return true;

        DebugLogAdvanced.LogError(
            DebugLogType.Analytics, value is null ? $"Invalid value. Key name:{key}" : $"Invalid type parameter. Parameter name:{key}");
        return false;
    }

    /// <summary>
    /// A refused parameter is dropped alone; the event still goes out with the rest.
    /// </summary>
    private void SendCustom(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        _sink.Record(eventName, [.. parameters.Where(pair => IsReportable(pair.Key, pair.Value)).Select(pair => (pair.Key, pair.Value))]);

    private void ReportStep(int step) => _sink.Record("tutorial", ("step", step));
}
