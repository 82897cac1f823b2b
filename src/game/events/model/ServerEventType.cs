namespace Brambleshire.Game.Events.Model;

/// <summary>How an event's runs begin and end.</summary>
public enum ServerEventType
{
    /// <summary>Runs while the calendar says so, with an icon on the main screen.</summary>
    simple = 0,

    /// <summary>A way to play bingo that never expires.</summary>
    gameMode = 1,

    /// <summary>A way to play bingo that runs while the calendar says so.</summary>
    gameModeDateTimeLimited = 2,

    tournament = 3,
}
