using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Analytics;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>The analytics events that the game has sent since it started.</summary>
public sealed class AnalyticsLog
{
    /// <summary>The last event of each name, so that a long play does not grow the heap that it measures.</summary>
    private readonly Dictionary<string, Dictionary<string, object?>> _events = [];
    private AnalyticsController? _hub;

    [Check("analytics", "The event has been sent.")]
    public static Verdict Sent(Play play, string name)
    {
        var names = play.State<AnalyticsLog>()._events.Keys;
        return new Verdict(names.Contains(name), $"the events so far are [{string.Join(", ", names)}]");
    }

    [Check("parameter", "Compares a parameter of the last analytics event of a name.")]
    public static Verdict Parameter(Play play, string name, string parameter, Comparison wanted) =>
        play.State<AnalyticsLog>()._events.GetValueOrDefault(name) is { } parameters
            ? wanted.Judge(parameters.GetValueOrDefault(parameter))
            : Sent(play, name);

    /// <summary>Listens from the frame in which start-up creates the hub.</summary>
    public void Attach(Play play)
    {
        play.Stepped += Listen;
        Listen();
    }

    private void Listen()
    {
        if (_hub is not null || Locator.FindService<AnalyticsController>() is not { } hub)
            return;

        _hub = hub;
        hub.EventSent += (name, parameters) => _events[name] = new Dictionary<string, object?>(parameters);
    }
}
