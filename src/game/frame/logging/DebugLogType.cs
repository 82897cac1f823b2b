namespace Brambleshire.Game.Frame.Logging;

/// <summary>The categories of log lines, each of which can be switched on or off.</summary>
public enum DebugLogType
{
    Info = 1,
    Important = 2,
    Loading = 3,
    Saves = 4,
    Server = 5,
    ContentCatalog = 6,
    Quests = 7,
    Analytics = 8,
    DeviceInfo = 9,
    Notifications = 10,
}
