/*
 * Passes analytics calls to a sink as records whose parameter values are turned into text. OnInit
 * records the set-up steps, with the user id ahead of the start, and then reports completion
 * through its callback. SendEvent and SendMilestone do the sending for the base class, which
 * decides which of the two a named event reaches.
 */
namespace Brambleshire.Game.Server.Analytics.Providers;

/// <summary>Reports to the install-attribution service, which takes every value as a text.</summary>
public sealed class AttributionAnalyticsProvider() : MilestoneProvider("attribution")
{
    private readonly bool getConversionData = true;

    public override AnalyticsProviders AnalyticsProvider => AnalyticsProviders.Attribution;

    public override void TrackTutorComplete() => SendMilestone("tutorial_completion", "time_from_registration", HoursSinceRegistration);

    protected override void OnInit(Action onComplete)
    {
        // A repeated call returns without calling back, so one set-up reports one completion.
        if (_isInited)
            return;

        if (_serverController.Config.enviroment != Environments.Production)
            Sink.Record("debug");
        Sink.Record("init", ("appId", ""), ("conversionData", getConversionData));
        Sink.Record("customerUserId", ("id", _serverController.UserId));
        Sink.Record("start");
        Sink.Record("login");
        _isInited = true;
        DebugLogAdvanced.Log(DebugLogType.Analytics, $"Attribution is initialised. Version {App.Version}, user {_serverController.UserId}");
        onComplete();
    }

    /// <summary>
    /// A null value becomes an empty text, and its key is still sent.
    /// </summary>
    protected override void SendEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        Sink.Record(eventName, [.. parameters.Select(pair => (pair.Key, (object?)$"{pair.Value}"))]);

    protected override void SendMilestone(string eventName, string key, object value) => Sink.Record(eventName, (key, $"{value}"));
}
