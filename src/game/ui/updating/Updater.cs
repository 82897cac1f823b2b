namespace Brambleshire.Game.Ui.Updating;

/// <summary>The periodic tick of the services. Subscriptions are queued, so a callback may change them safely.</summary>
public sealed class Updater : Component, IUpdater
{
    private readonly Queue<Action> _pendingHandlers = new();
    private readonly Dictionary<Action<float>, SubscriberData> _subscribers = [];

    public void Subscribe(Action<float> onUpdate, float updatePeriod)
    {
        if (!_subscribers.ContainsKey(onUpdate))
            _pendingHandlers.Enqueue(() => _subscribers.TryAdd(onUpdate, new SubscriberData(updatePeriod)));
    }

    public void Unsubscribe(Action<float> onUpdate) => _pendingHandlers.Enqueue(() => _subscribers.Remove(onUpdate));

    protected override void Update()
    {
        while (_pendingHandlers.TryDequeue(out var change))
            change();

        foreach (var (onUpdate, data) in _subscribers)
        {
            var elapsed = (float)(Clock.Time - data.CallTime);
            if (elapsed < data.Period)
                continue;

            // Noted first and guarded, so that a failing callback neither runs every frame nor starves the others.
            data.CallTime = Clock.Time;
            Log.Guard(elapsed, onUpdate);
        }
    }

    protected override void OnDestroyed()
    {
        _pendingHandlers.Clear();
        _subscribers.Clear();
    }

    private sealed class SubscriberData(float period)
    {
        public float Period => period;

        public double CallTime { get; set; } = Clock.Time;
    }
}
