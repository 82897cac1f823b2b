namespace Brambleshire.Game.Frame.Settings;

/// <summary>Who the main character is, and the waypoint at which a new game finds them.</summary>
public static class GameConstants
{
    public const string MAIN_CHARACTER_NAME = "Revur";
    public const string MAIN_CHARACTER_DEFAULT_VIEW = "RevurView1";
    public const string MAIN_CHARACTER_START_POINT = "wp_42";
}
