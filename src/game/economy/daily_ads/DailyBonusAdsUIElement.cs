/*
 * Shows one row of the daily videos window and starts its video. Init fills the row from the saved
 * state, and Update polls the shared viewing for the spinner. The row does not handle the outcome:
 * DailyAdViewing closes the window and opens the gifts when the video is rewarded.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Ads;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>One video and its reward.</summary>
public sealed class DailyBonusAdsUIElement : Component
{
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private Label _titleText = null!;
    [Authored] private Node _bottomTitleText = null!;
    [Authored] private Node _passedToogle = null!;
    [Authored] private Node _bgRecd = null!;
    [Authored] private Button _getB = null!;

    /// <summary>Shown while this row waits for its video.</summary>
    [Authored] private Node _spinner = null!;

    private IReward _reward = null!;
    private RewardedVideoPlacement _placement = null!;
    /// <summary>
    /// An index into the settings' rewards, not the row's position, which serves only for the name
    /// and title.
    /// </summary>
    private int _day;

    private static DailyAdsController Controller => Locator.GetService<DailyAdsController>();

    /// <param name="day">The reward's index in the settings.</param>
    public void Init(int index, int day, IReward reward, RewardedVideoPlacement placement)
    {
        (_day, _reward, _placement) = (day, reward, placement);
        Node.Name = $"Video{index + 1}";
        _titleText.Text = $"{Texts.Get("Ads.Video")} {index + 1}";
        _rewardsRoot.Show(reward);

        var isReceived = Controller.IsReceived(day);
        _bottomTitleText.SetActive(isReceived);
        _passedToogle.SetActive(isReceived);
        _bgRecd.SetActive(isReceived);
        _rewardsRoot.Node.SetActive(!isReceived);
        _getB.Node.SetActive(!isReceived);
    }

    public void OnReceiveBClick() => Controller.Viewing.Start(_placement, _day, _reward);

    /// <summary>
    /// With no video awaited the index is null, which equals no row's index, so the spinner is
    /// hidden.
    /// </summary>
    protected override void Update() => _spinner.SetActive(Controller.Viewing.AwaitedRewardIndex == _day);
}
