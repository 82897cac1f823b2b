/*
 * Shows the reward of one saved gift in the inbox and passes a click to the window, which reads
 * the gift back from the row.
 */
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>A row of the inbox: a reward that waits in the save.</summary>
public sealed class InboxGiftUIElement : Component
{
    [Authored] private RewardList _reward = null!;

    private InboxWindow _window = null!;

    public GiftSaveData Gift { get; private set; } = null!;

    public void Init(GiftSaveData gift, InboxWindow window)
    {
        (Gift, _window) = (gift, window);
        // A gift that makes no reward leaves the reward list untouched.
        if (gift.CreateReward() is { } reward)
            _reward.Show(reward);
    }

    public void OnClick() => _window.OnGetGiftBClick(this);
}
