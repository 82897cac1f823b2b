namespace Brambleshire.Game.Social.Reminders;

/// <summary>An icon on the HUD that invites the player to do something useful.</summary>
public class UIReminderIcon : Component
{
    /// <summary>When there is no room for all, the lowest values stay.</summary>
    public int priority;
}
