/*
 * Shows one daily task and lets the player collect it. Init binds the row to its task, and Refresh
 * reads progress and the saved record anew, so it can be called again at each opening. Receive
 * passes the rewards to the gifts window, whose callback has DailyTasksController mark them as
 * received.
 */
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>The row of one daily task: its progress, then its collect button, then its tick.</summary>
public sealed class DailyTaskUIElement : Component
{
    [Authored] private Label _nameT = null!;
    [Authored] private Image _iconImg = null!;
    [Authored] private ProgressBar _progressBarView = null!;
    [Authored] private Label _progressT = null!;
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private Node _getB = null!;
    [Authored] private Node _gotView = null!;
    [Authored] private UINotificationElement _notificationElement = null!;

    public DailyTask DailyTask { get; private set; } = null!;

    public void Init(DailyTask task)
    {
        DailyTask = task;
        Node.Name = task.Id;
        // The icon comes by callback, so the rest of the row does not wait for it.
        task.LoadIcon(icon => _iconImg.Sprite = icon);
        _rewardsRoot.Show(task.Rewards);
        Refresh();
    }

    public void Refresh()
    {
        var progress = DailyTask.GetProgress();
        _nameT.Text = DailyTask.Description;
        _progressBarView.Value = progress;
        // The cast cuts off the fraction: 0.999 shows as 99 %, not as 100 % beside an unfinished
        // bar.
        _progressT.Text = $"{(int)(progress * 100)} %";
        _progressBarView.Node.SetActive(progress < 1);
        _getB.SetActive(DailyTask.CanCollect);
        _gotView.SetActive(DailyTask.SaveData is { IsRewardsReceived: true });
        // The controller adds and clears badges under this same id.
        _notificationElement.ParentKey = DailyTask.Id;
        _notificationElement.RefreshView(forceDisable: false);
    }

    public void Receive()
    {
        // Checked again at the tap, because the button shows the state of the last Refresh.
        if (!DailyTask.CanCollect)
            return;

        var windows = Locator.GetService<WindowsController>();
        windows.CloseWindow(WindowsConstants.STORY_BOOK);
        windows.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData
        {
            Rewards = DailyTask.Rewards,
            onRewardsReceived = () => Locator.GetService<DailyTasksController>().OnRewardsReceived(DailyTask),
        });
    }
}
