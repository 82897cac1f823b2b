using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Events.Calendar;

/// <summary>Runs the live events: gives each its run from the calendar, and moves it through start, continuation and end.</summary>
public sealed class EventsController(EventsContainer eventsContainer) : IController
{
    private const int MillisecondsInSecond = 1000;

    private readonly List<BaseEvent> _events = eventsContainer.events;
    private readonly SaveController _saveController = Locator.GetService<SaveController>();
    private readonly ServerController _serverController = Locator.GetService<ServerController>();
    private readonly CutsceneController _cutsceneController = Locator.GetService<CutsceneController>();

    /// <summary>The list is there from construction on.</summary>
    public bool IsInited => true;

    public IReadOnlyList<BaseEvent> Events => _events;

    public void Initialize(Action onComplete)
    {
        _saveController.UserState.EventsBlock.Init();
        onComplete();
    }

    /// <summary>An event that the reply leaves out, or a reply that failed, leaves the run that was known.</summary>
    public void OnGotServerEvents(EventsResponse? response)
    {
        if (response is not { IsStatusOK: true })
            return;

        foreach (var liveEvent in _events)
        {
            if (response.availableEvents.Find(run => run.id == liveEvent.id) is not { } run)
                continue;

            run.start /= MillisecondsInSecond;
            run.end /= MillisecondsInSecond;
            liveEvent.ServerEventData = run;
        }
    }

    /// <summary>One pass over all events, on entering the town and after each round. A cutscene puts it off until the next.</summary>
    public void InitEvents()
    {
        foreach (var gameMode in GetAvailableEventsByType(ServerEventType.gameMode))
            gameMode.PrepareSaveData(createIfNull: true);
        if (_cutsceneController.IsPlayingNow)
            return;

        foreach (var liveEvent in _events)
            Log.Guard(liveEvent, Pass);
    }

    public void RefreshEvents() => _events.ForEach(RefreshEvent);

    public void RefreshEvent(BaseEvent liveEvent)
    {
        if (liveEvent.SaveData is null || !liveEvent.IsAvailable())
            return;

        if (!liveEvent.IsStarted && !liveEvent.IsExpired)
            liveEvent.Start();
        else if (!liveEvent.IsEnded && liveEvent.IsExpired)
            liveEvent.OnTimeExpired(fromTimer: false);
        else if (!liveEvent.IsEnded)
            liveEvent.Continue();
    }

    /// <summary>Another save has taken the place of the one whose records the events hold.</summary>
    public void OnConflictResolved(UserState userState)
    {
        BindRecords(userState);
        InitEvents();
    }

    public BaseEvent? GetEvent(string id) => _events.Find(liveEvent => liveEvent.id == id);

    public BaseEvent? GetEvent(Predicate<BaseEvent> predicate) => _events.Find(predicate);

    /// <summary>The event whose bingo mode this is; null for plain bingo.</summary>
    public BaseEvent? GetEvent(LogicAssistant.GameType gameType) =>
        _events.Find(liveEvent => liveEvent is IBingoEvent mode && mode.BingoGameType == gameType);

    public T? GetEvent<T>() where T : class => _events.OfType<T>().FirstOrDefault();

    public List<BaseEvent> GetAvailableEvents() => _events.FindAll(liveEvent => liveEvent.IsRunning);

    public T? GetAvailableEvent<T>() where T : class => GetAvailableEvents().OfType<T>().FirstOrDefault();

    /// <summary>In whatever state they are.</summary>
    public List<BaseEvent> GetAvailableEventsByType(ServerEventType type) =>
        _events.FindAll(liveEvent => liveEvent.serverEventType == type);

    /// <summary>
    /// The events of the main screen's list: those whose access was bought, then the game modes by the level that opens them.
    /// </summary>
    public List<BaseEvent> GetSortedGameModeEvents()
    {
        var byBought = _events.OrderBy(liveEvent => liveEvent.MinLevel).ToLookup(liveEvent => liveEvent.IsEventAccessPurchased());
        return [.. byBought[true].Reverse(), .. byBought[false].Where(liveEvent => liveEvent.serverEventType != ServerEventType.simple)];
    }

    /// <summary>Puts on the bus the parts that join the coming round, and takes off any left there by a round that was declined.</summary>
    public void OnGameModuleStart()
    {
        foreach (var liveEvent in _events)
        {
            foreach (var part in liveEvent.eventParts.Where(part => part is IEventHandler))
            {
                if (liveEvent.IsRunning && part.IsActive())
                    EventsHandler.Instance.AddHandler(part);
                else
                    EventsHandler.Instance.RemoveHandler(part);
            }
        }
    }

    public void OnGameModuleExit()
    {
        foreach (var part in _events.SelectMany(liveEvent => liveEvent.eventParts).OfType<IEventHandler>())
            EventsHandler.Instance.RemoveHandler(part);
    }

    private void BindRecords(UserState userState)
    {
        userState.EventsBlock.Init();
        _events.ForEach(liveEvent => liveEvent.BindSaveData());
    }

    private void Pass(BaseEvent liveEvent)
    {
        var run = liveEvent.ServerEventData;
        if (run is not null && (run.start >= _serverController.GetServerTimeData().value || run.end <= 0))
        {
            // Between runs. The record is not renewed first, or a tournament that is still to be paid would lose its own times.
            liveEvent.BindSaveData();
            if (liveEvent.SaveData is not null)
                liveEvent.Expire();
            return;
        }

        liveEvent.PrepareSaveData(createIfNull: run is not null || liveEvent.serverEventType != ServerEventType.simple);
        if (liveEvent.SaveData is null)
            return;

        liveEvent.Init();
        RefreshEvent(liveEvent);
    }
}
