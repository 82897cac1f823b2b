/*
 * Builds reminders from the configured settings and tracks them until they are delivered, expire
 * or are cancelled. Initialize has to come first: it attaches the notification centre, chooses the
 * serializer and restores what the file holds, and calls that need the platform throw before that.
 * LaunchNotifications passes each qualifying setting to SendNotification, which fills in a
 * notification for ScheduleNotification to queue or hand over, depending on the mode. After that,
 * Update removes queued entries whose time has passed, and OnNotificationReceived removes those
 * delivered while the game is in front.
 */
using System.Globalization;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Notifications;
using Brambleshire.Outside.Notifications;

namespace Brambleshire.Game.Server.Notifications;

/// <summary>Queues the reminders to come back while the game is played, and hands them to the platform when the player leaves.</summary>
public sealed partial class GameNotificationsController : Component, IController
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";
    public const string DefaultFilename = "notifications.bin";

    [Authored] private NotificationSettingsContainer _container = null!;
    [Authored] private OperatingMode _mode = OperatingMode.Queue;
    [Authored] private bool _autoBadging = true;

    private readonly List<PendingNotification> _queue = [];
    private bool _inForeground = true;

    public event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>A queued notification has passed its time without being handed over.</summary>
    public event Action<PendingNotification>? LocalNotificationExpired;

    /// <summary>Null before the initialisation.</summary>
    public IGameNotificationsPlatform? Platform { get; private set; }

    /// <summary>
    /// This is the live list, not a copy, and it also holds entries already handed to the platform.
    /// </summary>
    public IReadOnlyList<PendingNotification> PendingNotifications => _queue;

    public IPendingNotificationsSerializer? Serializer { get; set; }

    public bool Initialized => Platform is not null;

    private IGameNotificationsPlatform Centre => Platform ?? throw new InvalidOperationException("Must call Initialize() first.");

    public void Initialize(Action onComplete)
    {
        Initialize(
            new GameNotificationChannel(ChannelId, "Default Game Channel", "Generic notifications"),
            new GameNotificationChannel(NewsChannelId, "News Channel", "News notifications"),
            new GameNotificationChannel(ReminderChannelId, "Reminder Channel", "Reminder notifications"));
        // Has to follow the initialisation, which ends by clearing the queue and would lose
        // anything launched before it.
        LaunchNotifications();
        onComplete();
    }

    public void Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        var centre = Node.GetOrAdd<DesktopNotificationCentre>();
        centre.RegisterChannels(channels);
        centre.NotificationReceived += OnNotificationReceived;
        Platform = centre;
        // A serializer of the caller's own has to be set before this point, because the restoring
        // below already reads through it.
        Serializer ??= new NotificationsFile(Path.Combine(App.DataFolder, DefaultFilename));
        OnForegrounding();
    }

    /// <summary>Queues every configured notification whose conditions pass, timed from now.</summary>
    public void LaunchNotifications()
    {
        foreach (var settings in _container.Notifications)
        {
            // One left from an earlier launch would be delivered at its stale time, or though its conditions no longer pass.
            CancelNotification(settings.id);
            if (settings.IsAllConditionsPassed())
                SendNotification(settings);
        }
    }

    public void SendNotification(BaseNotification settings)
    {
        var notification = CreateNotification();
        notification.Id = settings.id;
        // An empty title stays empty and is not looked up as a text key; the body is looked up in
        // every case.
        notification.Title = settings.title == "" ? "" : Texts.Get(settings.title);
        notification.Body = Texts.Get(settings.body);
        notification.Group = settings.channelId == "" ? ChannelId : settings.channelId;
        notification.DeliveryTime = settings.GetDeliveryTime();
        notification.SmallIcon = settings.smallIcon;
        notification.LargeIcon = settings.largeIcon;
        notification.BadgeNumber = settings.badgeNumber;
        // Setting the flag after scheduling is early enough, since it is read only when the game
        // goes to the background.
        ScheduleNotification(notification).Reschedule = settings.reschedule;
    }

    public IGameNotification CreateNotification() => Centre.CreateNotification();

    public PendingNotification ScheduleNotification(IGameNotification notification)
    {
        // Read first, so that a call before Initialize throws even where the notification would
        // only be queued.
        var centre = Centre;
        var pending = new PendingNotification(notification);
        // An untimed notification goes out at once in any mode. A queued one without an id gets
        // one here, so that it can be cancelled and matched on delivery; the mask clears the sign
        // bit, which keeps the number from being negative. Both kinds are listed below.
        if (!Has(OperatingMode.Queue) || notification.DeliveryTime is null)
            centre.ScheduleNotification(notification);
        else
            notification.Id ??= Clock.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture).GetHashCode() & int.MaxValue;

        _queue.Add(pending);
        return pending;
    }

    public void CancelNotification(int id)
    {
        Centre.CancelNotification(id);
        // Takes out every entry with this id, and does nothing if there is none.
        _queue.RemoveAll(pending => pending.Notification.Id == id);
    }

    public void CancelAllNotifications()
    {
        Centre.CancelAllScheduledNotifications();
        _queue.Clear();
    }

    public void DismissNotification(int id) => Centre.DismissNotification(id);

    public void DismissAllNotifications() => Centre.DismissAllDisplayedNotifications();

    public IGameNotification? GetLastNotification() => Centre.GetLastNotification();

    protected override void Update()
    {
        if (_queue.Count == 0 || !Has(OperatingMode.Queue))
            return;

        var now = Clock.LocalNow;
        // Runs backwards so that a removal does not shift entries still to be visited.
        for (var i = _queue.Count - 1; i >= 0; i--)
        {
            // A handler may shorten the queue: if it cancels everything at index 2 of three
            // entries, indexes 1 and 0 are skipped here. Untimed entries never expire, because
            // null is not less than any time.
            if (i < _queue.Count && _queue[i] is var pending && pending.Notification.DeliveryTime < now)
            {
                _queue.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    protected override void OnDestroyed()
    {
        Platform?.NotificationReceived -= OnNotificationReceived;
        // Makes Initialized false, so later focus changes are ignored.
        Platform = null;
        _inForeground = false;
    }

    /// <summary>
    /// All bits of a combined flag must be set: mode 1 asked for QueueAndClear gives 1 &amp; 3 = 1,
    /// which is not 3, so the answer is false.
    /// </summary>
    private bool Has(OperatingMode flag) => (_mode & flag) == flag;

    private void OnNotificationReceived(IGameNotification delivered)
    {
        var index = _queue.FindIndex(pending => pending.Notification.Id == delivered.Id);
        // In the background, or for a notification not in the queue, the platform's display is
        // left alone.
        if (!_inForeground || index < 0)
            return;

        if (delivered.Id is { } id)
            DismissNotification(id);

        // Handlers still see the entry in the queue and may change the list, so it is removed
        // afterwards by reference and not by the index found earlier.
        var entry = _queue[index];
        LocalNotificationDelivered?.Invoke(entry);
        _queue.Remove(entry);
        DebugLogAdvanced.Log(
            DebugLogType.Notifications,
            $"OnNotificationReceived notification:{delivered.Id},deliveredIndex: {index},PendingNotifications:{_queue.Count}");
    }
}
