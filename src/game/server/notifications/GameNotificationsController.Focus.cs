/*
 * Carries the notification queue through the loss and return of focus. On leaving, the configured
 * reminders are built afresh, those due too soon are dropped, the rest go to the platform, and
 * what the return will need is written to the file. On returning, the queue is emptied and
 * refilled from that file, and the mode flags decide whether the platform's schedule stands, is
 * cancelled, or is cancelled and queued anew. Initialize also runs the returning half once, after
 * it has set the platform.
 */
namespace Brambleshire.Game.Server.Notifications;

// Leaving and returning: the queue goes to the platform, and comes back from the file.
public sealed partial class GameNotificationsController
{
    /// <summary>A player who has only just left is not called back.</summary>
    public static readonly TimeSpan MinimumNotificationTime = new(0, 10, 2);

    protected override void OnFocused(bool focused)
    {
        if (!Initialized)
            return;

        _inForeground = focused;
        if (focused)
            OnForegrounding();
        else
            OnBackgrounding();
    }

    private void OnBackgrounding()
    {
        LaunchNotifications();
        Centre.OnBackground();
        if (Has(OperatingMode.Queue))
            HandOverQueue();
        // Comes after the hand-over because IsKept accepts only notifications already marked as
        // scheduled.
        Serializer?.Serialize(_queue.FindAll(IsKept));
    }

    private void HandOverQueue()
    {
        // For a player who leaves at 12:00:00, a reminder for 12:10:01 is dropped and one for
        // 12:10:02 stays. An untimed one stays too, since a comparison with null is false.
        var earliest = Clock.LocalNow + MinimumNotificationTime;
        _queue.RemoveAll(pending => !pending.Notification.Scheduled && pending.Notification.DeliveryTime < earliest);
        // A single authored badge number among those left turns automatic numbering off for the
        // whole queue.
        var numbersBadges = _autoBadging && _queue.TrueForAll(pending => pending.Notification.BadgeNumber is null);
        if (numbersBadges)
            NumberBadgesByTime();

        for (var i = _queue.Count - 1; i >= 0; i--)
        {
            if (!_queue[i].Notification.Scheduled)
                Centre.ScheduleNotification(_queue[i].Notification);
        }

        // A stored number would pass for an authored one next time.
        if (numbersBadges)
            _queue.ForEach(pending => pending.Notification.BadgeNumber = null);
    }

    /// <summary>Soonest first and the untimed last, which is also the order the file keeps; the badges count up in it.</summary>
    private void NumberBadgesByTime()
    {
        var byTime = _queue.OrderBy(pending => pending.Notification.DeliveryTime is null)
            .ThenBy(pending => pending.Notification.DeliveryTime)
            .ToList();
        _queue.Clear();
        _queue.AddRange(byTime);

        var badge = 0;
        foreach (var notification in _queue.Select(pending => pending.Notification))
        {
            if (!notification.Scheduled && notification.DeliveryTime is not null)
                notification.BadgeNumber = ++badge;
        }
    }

    /// <summary>
    /// Without clearing, the platform keeps its schedule and the file mirrors it. With clearing but
    /// no rescheduling, nothing qualifies and an empty list is saved.
    /// </summary>
    private bool IsKept(PendingNotification pending)
    {
        if (!Has(OperatingMode.ClearOnForegrounding))
            return pending.Notification.Scheduled;

        return Has(OperatingMode.RescheduleAfterClearing)
            && pending is { Reschedule: true, Notification: { Scheduled: true, DeliveryTime: not null } };
    }

    private void OnForegrounding()
    {
        _queue.Clear();
        Centre.DismissAllDisplayedNotifications();
        Centre.OnForeground();

        var stored = Serializer?.Deserialize(Centre);
        // An untimed notification comes back from the file dated to the year 1, so this test drops
        // it.
        var upcoming = stored?.Where(notification => notification.DeliveryTime > Clock.LocalNow) ?? [];
        if (!Has(OperatingMode.ClearOnForegrounding))
        {
            _queue.AddRange(upcoming.Select(notification => new PendingNotification(notification)));
            return;
        }

        Centre.CancelAllScheduledNotifications();
        DebugLogAdvanced.Log(DebugLogType.Notifications, "CancelAllScheduledNotifications from OnForegrounding");
        if (stored is null || !Has(OperatingMode.RescheduleAfterClearing))
            return;

        DebugLogAdvanced.Log(DebugLogType.Notifications, $"loaded notifications: {stored.Count}");
        // The file does not hold the Reschedule flag; without setting it again, IsKept would drop
        // the reminder at the next leaving.
        foreach (var notification in upcoming)
            ScheduleNotification(notification).Reschedule = true;
    }
}
