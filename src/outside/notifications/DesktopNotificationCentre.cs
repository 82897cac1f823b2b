using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;

namespace Brambleshire.Outside.Notifications;

/// <summary>Keeps the schedule and reports what falls due while the game runs. It puts nothing on the desktop.</summary>
public sealed class DesktopNotificationCentre : Component, IGameNotificationsPlatform
{
    private readonly List<GameNotificationChannel> _channels = [];
    private readonly List<IGameNotification> _scheduled = [];
    private readonly List<IGameNotification> _displayed = [];

    public event Action<IGameNotification>? NotificationReceived;

    public IReadOnlyList<IGameNotification> Scheduled => _scheduled;

    /// <summary>Delivered and not yet dismissed.</summary>
    public IReadOnlyList<IGameNotification> Displayed => _displayed;

    /// <summary>The first channel is the default one.</summary>
    public void RegisterChannels(IEnumerable<GameNotificationChannel> channels) => _channels.AddRange(channels);

    public IGameNotification CreateNotification() => new DesktopNotification { Group = _channels.FirstOrDefault().Id ?? "" };

    public void ScheduleNotification(IGameNotification notification)
    {
        if (notification.Id is { } id)
            CancelNotification(id);

        // Like any system, it keeps the notification as it was when handed over.
        var own = (DesktopNotification)notification;
        own.Scheduled = true;
        _scheduled.Add(own with { });
    }

    public void CancelNotification(int id) => _scheduled.RemoveAll(notification => notification.Id == id);

    public void DismissNotification(int id) => _displayed.RemoveAll(notification => notification.Id == id);

    public void CancelAllScheduledNotifications() => _scheduled.Clear();

    public void DismissAllDisplayedNotifications() => _displayed.Clear();

    public IGameNotification? GetLastNotification() => null;

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    protected override void Update()
    {
        // One a frame, because a listener may change the schedule.
        for (var i = 0; i < _scheduled.Count; i++)
        {
            var notification = _scheduled[i];
            if (notification.DeliveryTime > Clock.LocalNow)
                continue;

            _scheduled.RemoveAt(i);
            _displayed.Add(notification);
            NotificationReceived?.Invoke(notification);
            return;
        }
    }
}
