using Brambleshire.Game.Server.Notifications;
using Brambleshire.Outside.Notifications;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>The notifications that were due when the game last closed.</summary>
public sealed record NotificationsFormat() : StoredFormat("notifications", GameNotificationsController.DefaultFilename, Dialect.Binary)
{
    /// <summary>A sound file of a few notifications, as the game writes it on leaving.</summary>
    public static void WriteSample(string folder)
    {
        var platform = new Centre();
        var notifications = Enumerable.Range(1, 3).Select(id =>
        {
            var notification = platform.CreateNotification();
            (notification.Id, notification.Title, notification.Body, notification.Group) = (id, $"Title {id}", "Сообщение", "game_channel0");
            (notification.BadgeNumber, notification.DeliveryTime) = (id == 2 ? null : id, new DateTime(2026, 6, 2, 12, 0, id, DateTimeKind.Local));
            return new PendingNotification(notification);
        });
        new NotificationsFile(Path.Combine(folder, GameNotificationsController.DefaultFilename)).Serialize([.. notifications]);
    }

    public override bool Read(string folder) =>
        new NotificationsFile(Path.Combine(folder, FileName)).Deserialize(new Centre()) is not null;

    /// <summary>All that reading asks of a notification centre is a blank notification.</summary>
    private sealed class Centre : IGameNotificationsPlatform
    {
        public event Action<IGameNotification>? NotificationReceived
        {
            add { }
            remove { }
        }

        public IGameNotification CreateNotification() => new Notice();

        public void ScheduleNotification(IGameNotification notification) { }

        public void CancelNotification(int id) { }

        public void DismissNotification(int id) { }

        public void CancelAllScheduledNotifications() { }

        public void DismissAllDisplayedNotifications() { }

        public IGameNotification? GetLastNotification() => null;

        public void OnForeground() { }

        public void OnBackground() { }
    }

    private sealed class Notice : IGameNotification
    {
        public int? Id { get; set; }
        public string Title { get; set; } = "";
        public string Body { get; set; } = "";
        public string Subtitle { get; set; } = "";
        public string Data { get; set; } = "";
        public string Group { get; set; } = "";
        public int? BadgeNumber { get; set; }
        public bool ShouldAutoCancel { get; set; }
        public DateTime? DeliveryTime { get; set; }
        public bool Scheduled => false;
        public string SmallIcon { get; set; } = "";
        public string LargeIcon { get; set; } = "";
    }
}
