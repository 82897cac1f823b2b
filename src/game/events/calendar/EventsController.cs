namespace Brambleshire.Game.Events.Calendar;

/// <summary>Starts, continues and ends the live events.</summary>
// TODO(events): a stand-in, with only what start-up calls.
public sealed class EventsController(EventsContainer settings) : IController
{
    public EventsContainer Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    public bool IsInited => false;

    public void InitEvents()
    {
    }

    public void OnGameModuleExit()
    {
    }

    public void OnGotServerEvents(EventsResponse? response)
    {
    }

    public void OnConflictResolved(UserState userState)
    {
    }

    public void OnGameModuleStart()
    {
    }
}
