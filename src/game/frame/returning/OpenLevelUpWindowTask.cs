/*
 * Turns the profile's level-up flag into a window that shows once: the base task's Do calls
 * TakeData, and a null result completes the task without opening anything.
 */
using Brambleshire.Game.Economy.Levels;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Frame.Returning;

/// <summary>Congratulates a player who has reached a new level, once.</summary>
public sealed class OpenLevelUpWindowTask() : WindowTask(WindowsConstants.LEVEL_UP)
{
    protected override IncomingData? TakeData()
    {
        var profile = Locator.GetService<SaveController>().UserState.UserProfile;
        if (!profile.IsLevelUp)
            return null;

        // Lowered before the window opens, so a later run finds nothing to show.
        profile.IsLevelUp = false;
        return new LevelUpData
        {
            LevelCount = profile.Level,
            ReceiveRewardData = new BaseReceiveRewardData(ProductMotionTriggerType.LevelUp, $"LevelUp_{profile.Level}"),
        };
    }
}
