using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Server.Notifications;
using Brambleshire.Outside.Notifications;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>The notifications that were due when the game last closed.</summary>
public sealed record NotificationsFormat() : StoredFormat("notifications", GameNotificationsController.DefaultFilename, Dialect.Binary)
{
    // The game's own centre makes the blank notifications that reading fills. It keeps none of them.
    private static readonly Lazy<DesktopNotificationCentre> Centre = new(() => new Node("Notifications").Add<DesktopNotificationCentre>());

    /// <summary>An intact file of a few notifications, as the game writes it on leaving.</summary>
    public static void WriteSample(string folder)
    {
        var platform = Centre.Value;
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
        new NotificationsFile(Path.Combine(folder, FileName)).Deserialize(Centre.Value) is not null;
}
