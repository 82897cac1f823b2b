namespace Brambleshire.Game.Server.Notifications;

/// <summary>When notifications go to the platform, and what becomes of them when the player returns.</summary>
[Flags]
public enum OperatingMode
{
    NoQueue = 0,

    /// <summary>They wait in the game until it goes to the background.</summary>
    Queue = 1,
    ClearOnForegrounding = 2,
    RescheduleAfterClearing = 4,
    QueueAndClear = Queue | ClearOnForegrounding,
    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}
