namespace Brambleshire.Game.Events.Model;

/// <summary>What an event's windows are opened with.</summary>
public class EventIncomingData : IncomingData
{
    public required BaseEvent Event { get; init; }

    /// <summary>The event has opened the window by itself, at its start.</summary>
    public bool IsFirstOpen { get; init; }
}
