/*
 * Draws the card type chosen in the lobby and holds no choice of its own; the caller supplies it.
 * Init sets what depends on the location and on diamond mode, where the arrows and the level bar
 * give way to a note. ShowChest then draws the chest with its streak, and ShowLevel sets the
 * arrows and the level bar.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Economy.Chests;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>Shows the chosen card type as the chest that its bingos lead to, and how near that chest is.</summary>
public sealed class BingoChestLevelView : Component
{
    /// <summary>
    /// Four levels fill the bar.
    /// </summary>
    private const float FillPerLevel = 0.25f;

    [Authored] private Image _chestImg = null!;
    [Authored] private Label _chestText = null!;
    [Authored] private Label _chestProgressText = null!;
    [Authored] private Node _chestBarBlock = null!;
    [Authored] private ProgressBar _chestProgressBar = null!;
    [Authored] private Button _nextArrow = null!;
    [Authored] private Button _previousArrow = null!;
    [Authored] private Image _diffProgress = null!;
    [Authored] private Node[] _locks = [];
    [Authored] private Node _diamondNote = null!;

    public void Init(int locationIndex, bool isDiamondMode)
    {
        // Locks from locationIndex upwards are shown: with four locks and an index of 2, the first
        // two are hidden and the last two stay.
        for (var i = 0; i < _locks.Length; i++)
            _locks[i].SetActive(i >= locationIndex);
        _nextArrow.Node.SetActive(!isDiamondMode);
        _previousArrow.Node.SetActive(!isDiamondMode);
        // The parent is switched, so that the bar's surroundings vanish with its fill.
        _diffProgress.Node.Parent!.SetActive(!isDiamondMode);
        _diamondNote.SetActive(isDiamondMode);
    }

    public void ShowChest(BingoSettingsSO.Difficulty difficulty, Sprite? icon)
    {
        _chestImg.Sprite = icon;
        _chestText.SetKey(NameKey(difficulty.chestType));

        var streak = Locator.GetService<ChestsController>().GetChestStreak(difficulty.chestType);
        // The bar is hidden for the diamond chest even when a streak exists, and for any chest
        // without one.
        _chestBarBlock.SetActive(streak is not null && difficulty.chestType != ChestType.DiamondChest);
        if (streak is null)
            return;

        _chestProgressText.Text = $"{streak.StreakCount}/{difficulty.needBingos}";
        // The cast comes before the division. Whole numbers would turn 3 of 4 into 0 instead of
        // 0.75.
        _chestProgressBar.Value = (float)streak.StreakCount / difficulty.needBingos;
    }

    /// <summary>Shows the card type's position, from 0, among the unlocked ones.</summary>
    public void ShowLevel(int position, int unlocked)
    {
        // With three types unlocked, position 2 is the last and disables the next arrow, as
        // position 0 disables the previous one.
        _nextArrow.Interactable = position < unlocked - 1;
        _previousArrow.Interactable = position > 0;
        // Position 0 already fills a quarter, and position 3 fills the bar.
        _diffProgress.Fill = (position + 1) * FillPerLevel;
    }

    public void PlayChange() => _chestImg.Node.Require<ClipPlayer>().Play("kit/clips#hop");

    /// <summary>
    /// A chest type without a name here gives null, which is passed to SetKey as it is.
    /// </summary>
    private static string? NameKey(ChestType chestType) => chestType switch
    {
        ChestType.WoodenChest => "BingoPlay.Wchest",
        ChestType.BronzeChest => "BingoPlay.Bchest",
        ChestType.SilverChest => "BingoPlay.Schest",
        ChestType.GoldChest => "BingoPlay.Gchest",
        ChestType.DiamondChest => "BingoPlay.DiamondChest",
        _ => null,
    };
}
