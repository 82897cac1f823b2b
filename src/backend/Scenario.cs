using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Hosting;

namespace Brambleshire.Backend;

/// <summary>The troubles that plays and tests can put the server in. None of them can be reached over the network.</summary>
public sealed class Scenario
{
    private readonly World _world;

    internal Scenario(World world) => _world = world;

    /// <summary>A server that is down breaks every connection without a word.</summary>
    public bool IsDown
    {
        get;
        set
        {
            field = value;
            if (value)
                DropSockets();
        }
    }

    /// <summary>Every request gets a successful reply that is neither JSON nor MessagePack, as from a captive portal.</summary>
    public bool AnswersNonsense { get; set; }

    /// <summary>Uploads are stored, but their replies carry an empty chain id.</summary>
    public bool OmitsChains { get; set; }

    /// <summary>The next ping's reply asks the game for its log files.</summary>
    public bool AsksForLogs { get; set; }

    /// <summary>The oldest build that log-ins are told to accept.</summary>
    public VersionDemand DemandedVersion { get; set; } = new(0, CanSkip: true);

    public BattleTrouble BattleTrouble { get; set; }

    /// <summary>The names of the log files received so far.</summary>
    public IReadOnlyList<string> ReceivedLogs => _world.Run(_world.Logs.Names);

    /// <summary>Breaks every open socket, as a lost network does. Clients may come straight back.</summary>
    public void DropSockets() => _world.Sockets.DropAll();

    /// <summary>Pins an event to a run that began a minute ago. False if the calendar has no such event.</summary>
    public bool RunEvent(string id, TimeSpan length) =>
        Pin(scheduled => scheduled.Id == id, new Run(_world.Now.AddMinutes(-1), _world.Now + length));

    /// <summary>Pins every timed event to a run that is months away.</summary>
    public void PutOffTimedEvents() =>
        Pin(scheduled => scheduled.Days is not null, new Run(_world.Now.AddDays(90), _world.Now.AddDays(93)));

    /// <summary>Turns every stored save into one that another device wrote, at this level and with these coins.</summary>
    /// <returns>False when no save has been uploaded yet.</returns>
    public bool HoldAnotherDevicesCopy(int level, int coins) => _world.Run(() =>
    {
        var owners = _world.Saves.Owners();
        foreach (var owner in owners)
        {
            if (_world.Saves.Find(owner) is { } copy)
                _world.Saves.Store(owner, copy.AsWrittenBy($"other-{_world.NewId()}", level, coins));
        }

        return owners.Count > 0;
    });

    private bool Pin(Func<ScheduledEvent, bool> chosen, Run run) => _world.Run(() =>
    {
        var events = EventCalendar.Events.Where(chosen).ToList();
        events.ForEach(scheduled => _world.Calendar.Pin(scheduled.Id, run));
        return events.Count > 0;
    });
}

/// <summary>The lowest bundle version the server accepts, and whether a player on an older one may go on playing.</summary>
public sealed record VersionDemand(int BundleVersion, bool CanSkip);
