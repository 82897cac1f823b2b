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
    private ContinuousStreak? _streak;
    private ChestType _type;
    private GetGiftsData? _gift;
    private int _before;
    private int _after;
    private int _needed;

    /// <summary>Shows the streak as it stood before the round, while it is short of a chest.</summary>
    public void Init(ChestRewardView view, BingoSettingsSO.Difficulty difficulty, int bingos)
    {
        var type = difficulty.chestType;
        if (type == ChestType.DiamondChest)
            Award(view.Reward, $"BingoFinishReceiveChest_{type}");
        if (Locator.GetService<ChestsController>().GetChestStreak(type) is not { } streak)
            return;

        (_view, _streak, _type, _needed) = (view, streak, type, difficulty.needBingos);
        (_before, _after) = (Math.Clamp(streak.StreakCount - bingos, 0, _needed), Math.Min(streak.StreakCount, _needed));
        view.HideInfoElements();
        view.ShowProgress(_after < _needed);
        view.ChestProgress.filler.Value = (float)_before / _needed;
        ShowCount(_before);
    }

    /// <summary>Once the window is open: adds the round's bingos to the bar, or settles a streak that has earned its chest.</summary>
    public void Fill()
    {
        if (_view is not { } view || _streak is not { } streak)
            return;

        if (_after >= _needed)
        {
            streak.Reset();
            Award(view.Reward, $"BingoFinishStreakReceiveChest_{_type}");
            view.Icon.Node.GetOrAdd<ClipPlayer>().Play("kit/clips#bounce");
            return;
        }

        view.ChestProgress.filler.TweenValue((float)_after / _needed, FillSeconds).OnComplete(() => ShowCount(_after));
        Tween.After(this, SparkleDelay, () =>
        {
            view.Effectfiller.Play();
            view.RewardAppearSound();
        });
        view.Icon.Node.GetOrAdd<ClipPlayer>().Play("kit/clips#hop");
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
