namespace Brambleshire.Outside.Notifications;

/// <summary>One local notification, as the platform knows it.</summary>
public interface IGameNotification
{
    int? Id { get; set; }

    string Title { get; set; }

    string Body { get; set; }

    string Subtitle { get; set; }

    string Data { get; set; }

    /// <summary>The id of the channel that delivers it.</summary>
    string Group { get; set; }

    int? BadgeNumber { get; set; }

    bool ShouldAutoCancel { get; set; }

    /// <summary>In local time; without one it is due at once.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>It has been handed to the platform.</summary>
    bool Scheduled { get; }

    string SmallIcon { get; set; }

    string LargeIcon { get; set; }
}
