/*
 * Builds a row for each drawn reward when the window opens, all sharing one placement.
 */
using Brambleshire.Game.Economy.Ads;

namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>Lists the period's rewards, each to be earned by watching one video.</summary>
public sealed class DailyBonusAdsWindow : BaseWindow
{
    [Authored] private Node _contentRoot = null!;
    [Authored] private Template _template = null!;

    [Authored] public RewardedVideoPlacement Placement { get; private set; } = null!;

    protected override void OnOpen()
    {
        Placement.Init();
        var controller = Locator.GetService<DailyAdsController>();
        // Covers a set that could not be drawn earlier, as when the conditions were not met. The
        // list may still be empty afterwards.
        if (controller.DrawnRewards.Count == 0)
            controller.Refresh();

        foreach (var (position, rewardIndex) in controller.DrawnRewards.Index())
        {
            // An index the settings no longer cover is logged and skipped; the other rows keep
            // their positions.
            if (controller.GetRewardData(rewardIndex)?.CreateReward() is { } reward)
                _template.Instantiate<DailyBonusAdsUIElement>(_contentRoot).Init(position, rewardIndex, reward, Placement);
            else
                DebugLogAdvanced.LogError($"There is no daily video reward {rewardIndex}.");
        }
    }
}
