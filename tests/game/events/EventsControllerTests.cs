/*
 * Drives an events controller with made-up server calendars and checks which life-cycle callbacks
 * an event's part hears and what becomes of the event's saved record. Sync plays one answer of the
 * server: it hands over a single run of the event and then initialises the events. The Witness
 * part writes down each callback as a word, so a test compares the whole history, order included.
 * The Fair event keeps its record in the piggy bank slot of the save, where the tests look for it.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;
using Brambleshire.Game.Events.PiggyBank;
using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Frame.Bus;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Server.Records;
using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Tests.Events;

public class EventsControllerTests : OnlineTest
{
    private readonly Witness _part = new();
    private readonly Fair _fair;
    private readonly EventsController _events;

    public EventsControllerTests()
    {
        LogIn();
        AuthoredMember.Find(typeof(GameSettings), nameof(GameSettings.DefaultEventCondition))!.Set(
            Managers.AssetsManager.GameSettings, null);
        Locator.Register(new Node("Cutscenes", active: false).Add<CutsceneController>());
        _fair = new Fair { id = "fair", eventParts = [_part] };
        _events = new EventsController(new EventsContainer { events = [_fair] });
    }

    /// <summary>Each run is "start..end" in seconds from now.</summary>
    [Theory]
    [InlineData(ServerEventType.simple, "-9..9 -9..9", "start continue", true)]
    [InlineData(ServerEventType.simple, "-9..9 -9..-1", "start expired end", false)]
    [InlineData(ServerEventType.simple, "-9..-1", "expired end", false)]
    [InlineData(ServerEventType.simple, "-9..9 5..9", "start expired end", false)]
    [InlineData(ServerEventType.simple, "-9..9 -5..9", "start expired end start", true)]
    [InlineData(ServerEventType.tournament, "-9..9 -5..9", "start start", true)]
    [InlineData(ServerEventType.gameMode, "-9..9 -5..-1", "start continue", true)]
    public void TheCalendarMovesAnEventThroughItsLife(ServerEventType type, string runs, string steps, bool keepsRecord)
    {
        _fair.serverEventType = type;
        foreach (var run in runs.Split(' ').Select(run => run.Split("..")))
            Sync(int.Parse(run[0]), int.Parse(run[1]));

        // A run with another start time is another round. For a simple event, "-9..9 -5..9" closes
        // the first round with "expired end" before the second "start", while a tournament starts
        // again without closing. A gameMode event goes on with "continue" even though its second
        // run is already over.
        Assert.Equal(steps, string.Join(' ', _part.Heard));
        Assert.Equal(keepsRecord, _fair.SaveData is not null);
        // This compares references: the event and the save block must hold the same object, or
        // both null once the event has ended.
        Assert.Same(_fair.SaveData, Save.UserState.EventsBlock.PiggyBankSaveData);
    }

    [Fact]
    public void TheRecordsOfASaveThatWasTakenInMidPlayAreKept()
    {
        Sync(-9, 9);
        var theirs = new PiggyBankSaveData { Id = "fair", StartTime = _fair.SaveData!.StartTime, IsStarted = true };
        // The other save's record has the same id and start time, so it belongs to the running
        // round. The event must adopt this very object and continue; a second "start" would mean
        // that the round began anew.
        Save.UserState.EventsBlock.PiggyBankSaveData = theirs;
        _events.OnConflictResolved(Save.UserState);

        Assert.Same(theirs, _fair.SaveData);
        Assert.Equal(["start", "continue"], _part.Heard);
    }

    [Fact]
    public void APartLeftOnTheBusByADeclinedRoundSitsOutTheNext()
    {
        Sync(-9, 9);
        // The exit is called in both rounds, but the part is active only in the first. A single
        // "bus" shows that its registration does not outlive that round.
        foreach (var active in new[] { true, false })
        {
            _part.Active = active;
            _events.OnGameModuleStart();
            EventsHandler.Instance.Call<IGameExitHandler>(handler => handler.OnGameExit());
        }

        Assert.Equal(["start", "bus"], _part.Heard);
    }

    private void Sync(int start, int end)
    {
        var now = Server.GetServerTimeData().value;
        // The server clock counts in seconds and the run in milliseconds. The long factor keeps
        // the product from being computed as an int, which would overflow.
        var run = new EventResponseData { id = "fair", start = (now + start) * 1000L, end = (now + end) * 1000L };
        _events.OnGotServerEvents(new EventsResponse { status = "ok", availableEvents = [run] });
        _events.InitEvents();
    }

    private sealed class Fair : BaseEvent<PiggyBankSaveData>
    {
        protected override void Store(EventsSaveBlock block, PiggyBankSaveData? record) => block.PiggyBankSaveData = record;
    }

    /// <summary>
    /// "bus" is heard only through the events handler, whereas the other words come from the
    /// overridden callbacks of the event part.
    /// </summary>
    private sealed class Witness : BaseEventPart, IGameExitHandler
    {
        public List<string> Heard { get; } = [];

        public bool Active { get; set; }

        public override bool IsActive() => Active;

        public override void OnEventStart() => Heard.Add("start");

        public override void OnEventContinue() => Heard.Add("continue");

        public override void OnEventEnd() => Heard.Add("end");

        public override void OnEventTimeExpired() => Heard.Add("expired");

        public void OnGameExit() => Heard.Add("bus");
    }
}
