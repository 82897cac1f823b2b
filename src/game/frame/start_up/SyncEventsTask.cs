using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Events.Calendar;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Fetches the calendar of live events. A failure leaves them as they were.</summary>
public sealed class SyncEventsTask : BaseTask
{
    public override ITask Do()
    {
        Locator.GetService<ServerController>().Request<RequestData, EventsResponse>(null, ServerApi.USER_EVENTS, reply =>
        {
            Log.Guard(reply, Locator.GetService<EventsController>().OnGotServerEvents);
            Complete();
        });
        return this;
    }
}
