using Brambleshire.Engine.Content;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Tools.Driver.Commands.Server;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Events;

/// <summary>Chooses which live events run. The game hears of it at its next start, or after its next round; a restart keeps it.</summary>
public static class CalendarCommands
{
    public const string NoEvents = "none";

    private const string WholeCalendar = "calendar";
    private const double DefaultHours = 48;

    /// <summary>Does what <c>--events</c> asks, before the game starts. Only the built-in server's calendar can be changed.</summary>
    public static void ApplyOption(Play play)
    {
        if (play.Options is { Events: { } events and not WholeCalendar, Game.Server: null })
            Only(play, events == NoEvents ? [] : events.Split(','));
    }

    [Command("events only", "Of the timed events, just these run, for two days from now. Without ids, none does.")]
    public static void Only(Play play, string[] ids)
    {
        play.SettledScenario().PutOffTimedEvents();
        foreach (var id in ids)
            Run(play, id, DefaultHours);
    }

    [Command("event run", "Gives an event a new run, which has just begun and lasts for some hours.")]
    public static void Run(Play play, string id, double hours)
    {
        if (!play.SettledScenario().RunEvent(id, TimeSpan.FromHours(hours)))
            throw new PlayFailure($"The calendar has no event '{id}'.");
    }

    [Command("event limit", "Makes a game mode end with its run, until the next restart. Give it before the town is entered.")]
    public static void Limit(Play play, string id)
    {
        var gameMode = Assets.Load<EventsContainer>("events/events").events.Find(liveEvent => liveEvent.id == id)
            ?? throw new PlayFailure($"There is no event '{id}'.");
        gameMode.serverEventType = ServerEventType.gameModeDateTimeLimited;
    }
}
