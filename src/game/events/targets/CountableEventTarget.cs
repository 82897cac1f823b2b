using Brambleshire.Game.Events.Calendar;

namespace Brambleshire.Game.Events.Targets;

/// <summary>A number of things to collect. Each event reads the count from its own record.</summary>
public abstract class CountableEventTarget : IEventTarget, ICheckable
{
    [Authored] public int NeedCount { get; private set; }

    protected static EventsController EventsController => Locator.GetService<EventsController>();

    public virtual bool IsCompleted() => CollectedCount() >= NeedCount;

    public abstract int CollectedCount();

    public float GetProgress() => Math.Clamp((float)CollectedCount() / NeedCount, 0, 1);

    public virtual IEnumerable<string> Faults()
    {
        if (NeedCount <= 0)
            yield return "needCount must be above 0";
    }
}
