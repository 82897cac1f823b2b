namespace Brambleshire.Backend.Hosting;

/// <summary>Work that is due later on the host's clock. Features use it in place of timers, which a virtual clock cannot drive.</summary>
internal sealed class Scheduler(World world)
{
    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> _queue = new();
    private long _scheduled;

    public void After(TimeSpan delay, Action work)
    {
        lock (world.Gate)
            _queue.Enqueue(work, (world.Now + delay, _scheduled++));
    }

    public void RunDue()
    {
        lock (world.Gate)
        {
            var now = world.Now;
            while (_queue.TryPeek(out _, out var next) && next.Due <= now)
                world.RunGuarded("scheduled work", _queue.Dequeue());
        }
    }
}
