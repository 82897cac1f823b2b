/*
 * Holds a notification's values as a record, so that the centre can schedule a copy which later
 * edits leave alone.
 */
namespace Brambleshire.Outside.Notifications;

/// <summary>A notification of the <see cref="DesktopNotificationCentre"/>.</summary>
internal sealed record DesktopNotification : IGameNotification
{
    /// <summary>
    /// Without an id, scheduling replaces no earlier entry, and cancelling by id cannot reach it.
    /// </summary>
    public int? Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string Subtitle { get; set; } = "";

    public string Data { get; set; } = "";

    public string Group { get; set; } = "";

    public int? BadgeNumber { get; set; }

    public bool ShouldAutoCancel { get; set; }

    public DateTime? DeliveryTime { get; set; }

    public bool Scheduled { get; set; }

    public string SmallIcon { get; set; } = "";

    public string LargeIcon { get; set; } = "";
}
