/*
 * Draws one level's card and lets the player receive it. OnInit fills in what stays the same, then
 * Refresh redraws whatever depends on the counters, and the button's click redraws it again after
 * receiving. A card shows one of three things: the bar while the level is unreached, the button
 * once it is reached, or the mark once it is received.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Ui.Badges;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>A level's card: its medal and stars, what it asks and pays, and a bar that gives way to the button.</summary>
public sealed class SimpleAchievementView : BaseAchievementView
{
    private const float InfoDimming = 5;

    [Authored] private Image _background = null!;
    [Authored] private Image _medal = null!;
    [Authored] private Node[] _stars = [];
    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;
    [Authored] private ProgressBar _progress = null!;
    [Authored] private Label _percentage = null!;
    [Authored] private Node _getButton = null!;
    [Authored] private Node _receivedMark = null!;
    [Authored] private RewardList _rewards = null!;
    [Authored] private UINotificationElement _badge = null!;

    /// <summary>The view's own, as several levels of one ladder may be shown and released apart.</summary>
    private AssetReference<Sprite>? _iconRef;

    /// <summary>
    /// Looks at the first target alone, and is null when that one is not countable; the texts then
    /// go without a number.
    /// </summary>
    private int? TargetCount => (Achievement.AchievementData.Targets[0] as BaseCountableCondition)?.count;

    public void OnGetButtonClick()
    {
        _badge.StopTweens();
        // Receiving comes before the redraw, which reads IsReceived to swap the button for the
        // mark. The profile closes last, and the gifts window opens it again when it is closed in
        // turn.
        Achievement.Receive();
        RefreshView(afterGetReward: true);
        WindowsController.Instance.CloseWindow(WindowsConstants.PROFILE);
    }

    public void OnInfoButtonClick()
    {
        var key = Achievement.AchievementData.DescriptionKey;
        var text = TargetCount is { } count ? Texts.Get($"{key}.details", count) : Texts.Get(key);
        // The text has been looked up already, so the window is told not to treat it as a key.
        WindowsController.Instance.OpenImmediate(WindowsConstants.INFO, new InfoWindowIncomingData(text, InfoDimming, isLocalized: false));
    }

    public override void Refresh() => RefreshView(afterGetReward: false);

    protected override void OnInit()
    {
        _title.Key = Achievement.AchievementData.NameKey;
        _rewards.Show(Achievement.Rewards);

        var step = Group.Achievements.IndexOf(Achievement);
        // Stars light up to the level's place in the ladder: the third level, at index 2, lights
        // three. A ladder with more levels than stars lights them all from there on.
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].SetActive(i <= step);

        _iconRef = new AssetReference<Sprite>(Group.GroupData.IconRef.Key);
        _iconRef.Load(icon => _medal.Sprite = icon);
        Refresh();
    }

    /// <summary>
    /// Null if the view goes before OnInit has made the reference.
    /// </summary>
    protected override void OnDestroyed() => _iconRef?.Release();

    private void RefreshView(bool afterGetReward)
    {
        var (isReached, isReceived) = (Achievement.GetProgress() >= 1, Achievement.IsReceived);
        _description.SetKey(Achievement.AchievementData.DescriptionKey, TargetCount is { } count ? [count] : []);
        // Colours are counted from 1, so this is the first one, and a level keeps it after being
        // received.
        _background.Colour = isReached ? Locator.GetService<AchievementsController>().GetBGColor(1) : Colour.White;
        _getButton.SetActive(isReached && !isReceived);
        _receivedMark.SetActive(isReceived);

        var progress = Achievement.GetCurrentProgress();
        _progress.Node.SetActive(!isReached && !isReceived);
        _progress.Value = progress;
        // The cast cuts rather than rounds, so 0.999 shows as 99%.
        _percentage.Text = $"{(int)(progress * 100)}%";

        // Set before the badge is refreshed, as this is the id under which the controller files
        // its notice.
        _badge.ParentKey = Achievement.AchievementData.Id;
        _badge.RefreshView(forceDisable: afterGetReward);
    }
}
