using Brambleshire.Game.Events.Calendar;

namespace Brambleshire.Game.Events.Targets;

/// <summary>A number of things to collect. Each event reads the count from its own record.</summary>
public abstract class CountableEventTarget : IEventTarget, ICheckable
{
    [Authored] public int NeedCount { get; private set; }

    protected static EventsController EventsController => Locator.GetService<EventsController>();

    public virtual bool IsCompleted() => CollectedCount() >= NeedCount;

    public abstract int CollectedCount();

    /// <summary>A target that needs nothing is complete from the start, and shows full.</summary>
    public float GetProgress() => NeedCount <= 0 ? 1 : Math.Clamp((float)CollectedCount() / NeedCount, 0, 1);

    public virtual IEnumerable<string> Faults()
    {
        if (NeedCount < 0)
            yield return "needCount must not be below 0";
    }
}
