using Brambleshire.Outside.Notifications;

namespace Brambleshire.Game.Server.Notifications;

/// <summary>A notification that the game wants delivered.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>Queue it again after the player's return has cleared the schedule.</summary>
    public bool Reschedule { get; set; }
}
