namespace Brambleshire.Outside.Notifications;

/// <summary>What the game asks of a system's notification centre.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();

    /// <summary>Takes the place of any scheduled notification with the same id.</summary>
    void ScheduleNotification(IGameNotification notification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the game, if one did.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();
}
