using Brambleshire.Game.Story.ScriptableDI;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Waits until flags have been raised as often as there are flags. A lowered one takes a raise back.</summary>
public sealed class WaitScriptableBool : ListeningTutorAction
{
    public ScriptableBool[] waitEvents = [];

    private int _receiveEventsCount;

    protected override void Listen()
    {
        _receiveEventsCount = 0;
        Array.ForEach(waitEvents, flag => flag.AddListener(OnRaised));
    }

    protected override void StopListening() => Array.ForEach(waitEvents, flag => flag.RemoveListener(OnRaised));

    private void OnRaised(bool value)
    {
        _receiveEventsCount = Math.Max(0, _receiveEventsCount + (value ? 1 : -1));
        if (_receiveEventsCount == waitEvents.Length)
            Finish();
    }
}

/// <summary>Waits for as many raises as it has events, whichever they come from.</summary>
public sealed class WaitScriptableEvents : ListeningTutorAction
{
    public ScriptableEvent[] waitEvents = [];

    private int _receiveEventsCount;

    protected override void Listen()
    {
        _receiveEventsCount = 0;
        Array.ForEach(waitEvents, signal => signal.AddListener(OnRaised));
    }

    protected override void StopListening() => Array.ForEach(waitEvents, signal => signal.RemoveListener(OnRaised));

    private void OnRaised()
    {
        if (++_receiveEventsCount == waitEvents.Length)
            Finish();
    }
}
