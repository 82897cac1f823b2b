namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The icons on the HUD that invite the player to do something useful.</summary>
// TODO(social): a stand-in, with only what the HUD calls. Its template is story/hud/reminders.
public sealed class ReminderIconsContainer : Component
{
    public void UpdateIconsAvailability()
    {
    }
}
