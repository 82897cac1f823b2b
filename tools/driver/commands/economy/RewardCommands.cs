/*
 * Shows reward windows on demand, with data made up from the command's arguments. Each command
 * builds the data object that its window takes and passes it to Open, which shows the window and
 * waits for it to settle.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Levels;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Economy;

/// <summary>Opens the reward windows without earning what they show.</summary>
public static class RewardCommands
{
    [Command("gift", "Opens \"GetGifts\" with rewards written as in content: gift \"Coins 500\" \"Chest GoldChest\".")]
    public static void Gift(Play play, string[] rewards)
    {
        // The text comes from the command and not from a content file, so each entry gets the
        // made-up place "gift", 1.
        var records = rewards.Select(line => RewardData.Read(new Entry(new Place("gift", 1), line)));
        Open(play, WindowsConstants.GET_GIFTS, new GetGiftsData { Rewards = RewardData.CreateRewards(records) });
    }

    [Command("level-up", "Opens \"LevelUp\" for a level.")]
    public static void LevelUp(Play play, int level) => Open(play, WindowsConstants.LEVEL_UP, new LevelUpData { LevelCount = level });

    [Command("chest-info", "Opens \"ChestInfoWindow\" for a type of chest.")]
    public static void ChestInfo(Play play, ChestType type) =>
        Open(play, WindowsConstants.CHEST_INFO_WINDOW, new ChestInfoWindowData { Reward = ChestReward.Create(type) });

    /// <summary>
    /// Fails the play with a clear message when no window manager exists yet. Otherwise it returns
    /// only once the windows have come to rest, so the script's next line does not meet one in
    /// motion.
    /// </summary>
    private static void Open(Play play, string windowId, IncomingData data)
    {
        (OpenWindows.Manager ?? throw new PlayFailure("The game has no windows yet.")).OpenImmediate(windowId, data);
        OpenWindows.AwaitRest(play);
    }
}
