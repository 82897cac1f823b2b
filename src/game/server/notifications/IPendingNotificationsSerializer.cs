using Brambleshire.Outside.Notifications;

namespace Brambleshire.Game.Server.Notifications;

/// <summary>Remembers what was handed to the platform while the game is away.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IReadOnlyList<PendingNotification> notifications);

    /// <summary>Null when there is nothing to restore.</summary>
    IReadOnlyList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}
