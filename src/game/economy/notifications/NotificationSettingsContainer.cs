namespace Brambleshire.Game.Economy.Notifications;

/// <summary>Every reminder that the game may send.</summary>
public sealed class NotificationSettingsContainer : Asset
{
    [Authored] public BaseNotification[] Notifications { get; private set; } = [];

    public BaseNotification? GetNotification(int id) => Array.Find(Notifications, notification => notification.id == id);
}
