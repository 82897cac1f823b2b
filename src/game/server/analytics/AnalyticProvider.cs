/*
 * Filters analytics events by name before a subclass forwards them. Init gathers by reflection the
 * names in AnalyticsConstants that are marked for this provider, then lets the subclass start its
 * service through OnInit. SendCustomEvent hands only those names to Send, so until Init has run it
 * drops every event. The Track methods do nothing unless a subclass overrides them.
 */
using System.Reflection;

namespace Brambleshire.Game.Server.Analytics;

/// <summary>Forwards the events that are marked for it to one outside service.</summary>
public abstract class AnalyticProvider
{
    protected readonly SaveController _saveController = Locator.GetService<SaveController>();
    protected readonly ServerController _serverController = Locator.GetService<ServerController>();
    protected bool isLogsEnabled = true;
    protected bool _isInited;

    private readonly HashSet<string> _supportedEvents = [];

    public abstract AnalyticsProviders AnalyticsProvider { get; }

    public void Init(Action onComplete)
    {
        foreach (var constant in typeof(AnalyticsConstants).GetFields())
        {
            // A field without the attribute yields an empty list and is skipped, so the raw value
            // is asked only of fields marked for this provider.
            var providers = constant.GetCustomAttribute<AnalyticProviderAttribute>()?.supportedProviders ?? [];
            if (providers.Contains(AnalyticsProvider) && constant.GetRawConstantValue() is string eventName)
                _supportedEvents.Add(eventName);
        }

        // Comes after the loop, so that events sent during OnInit or from its callback already
        // pass the filter.
        OnInit(onComplete);
    }

    public void SendCustomEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (_supportedEvents.Contains(eventName))
            Send(eventName, parameters);
    }

    public virtual void TrackGameStart(int day)
    {
    }

    public virtual void TrackLevelDone()
    {
    }

    public virtual void TrackTutorStart()
    {
    }

    public virtual void TrackTutorComplete()
    {
    }

    public virtual void TrackTutorialState(int step)
    {
    }

    /// <summary>Starts the outside service, then calls back.</summary>
    protected abstract void OnInit(Action onComplete);

    /// <summary>Forwards one accepted event. The sender may reuse the parameters afterwards, so whatever is kept must be copied.</summary>
    protected abstract void Send(string eventName, IReadOnlyDictionary<string, object?> parameters);

    protected void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (!DebugLogAdvanced.IsNeedLog(DebugLogType.Analytics))
            return;

        // Null values are left out of the log only; Send still receives them.
        var lines = parameters.Where(pair => pair.Value is not null).Select(pair => $"{pair.Key} : {pair.Value}; \n");
        DebugLogAdvanced.Log(DebugLogType.Analytics, $"{AnalyticsProvider} EVENT '{eventName}' PARAMS: \n{string.Concat(lines)}");
    }
}
