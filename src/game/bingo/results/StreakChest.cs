using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Bingo.Results;

/// <summary>In the results: the chest that the round's bingos count towards. A chest that is won is queued for the gifts window.</summary>
public sealed class StreakChest : Component
{
    private const float FillSeconds = 0.3f;
    private const float SparkleDelay = 0.1f;

    private ChestRewardView? _view;
    private GetGiftsData? _gift;
    private int _before;
    private int _after;
    private int _needed;

    /// <summary>Shows the streak as it stood before the round, and settles it.</summary>
    public void Init(ChestRewardView view, BingoSettingsSO.Difficulty difficulty, int bingos)
    {
        var type = difficulty.chestType;
        if (type == ChestType.DiamondChest)
            Award(view.Reward, $"BingoFinishReceiveChest_{type}");
        if (Locator.GetService<ChestsController>().GetChestStreak(type) is not { } streak)
            return;

        (_view, _needed) = (view, difficulty.needBingos);
        (_before, _after) = (Math.Clamp(streak.StreakCount - bingos, 0, _needed), Math.Min(streak.StreakCount, _needed));
        view.HideInfoElements();
        view.ChestProgress.Node.SetActive(true);
        view.ChestProgress.filler.Value = (float)_before / _needed;
        ShowCount(_before);
        if (_after < _needed)
            return;

        streak.Reset();
        Award(view.Reward, $"BingoFinishStreakReceiveChest_{type}");
    }

    /// <summary>Adds the round's bingos to the bar.</summary>
    public void Fill()
    {
        if (_view is not { } view)
            return;

        view.ChestProgress.filler.TweenValue((float)_after / _needed, FillSeconds).OnComplete(() => ShowCount(_after));
        Tween.After(this, SparkleDelay, () =>
        {
            view.Effectfiller.Play();
            view.RewardAppearSound();
        });
        view.Icon.Node.GetOrAdd<ClipPlayer>().Play(_gift is null ? "kit/clips#hop" : "kit/clips#bounce");
    }

    // The streak is spent already, and the gifts window that would grant the chest is still waiting its turn.
    // Quitting needs nothing here: the game then grants whatever waits for that window.
    protected override void OnPaused(bool paused)
    {
        if (paused)
            _gift?.Queue.GrantAll();
    }

    private void ShowCount(int bingos) => _view?.ChestProgress.progressT.Text = $"{bingos}/{_needed}";

    private void Award(IReward chest, string triggerId)
    {
        _gift = new GetGiftsData { Rewards = [chest], ReceiveRewardData = new(ProductMotionTriggerType.BingoFinish, triggerId) };
        WindowsController.Instance.Open(WindowsConstants.GET_GIFTS, _gift);
    }
}
