using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Server.Referrals;
using Brambleshire.Game.Server.Saves.Blocks;
using Brambleshire.Game.Server.ServiceKit;
using Brambleshire.Game.Social.Profile;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Social.Friends;

/// <summary>A friend in the profile. One who came by the player's invitation is marked, and is worth a reward once.</summary>
public sealed class FBFriendUIView : Component
{
    [Authored] private Label _name = null!;
    [Authored] private Image _avatar = null!;

    /// <summary>The backing, the mask and the info button.</summary>
    [Authored] private Node[] _referralMarks = [];

    [Authored] private Node _rewardButton = null!;
    [Authored] private Label _rewardAmount = null!;
    [Authored] private Image _rewardIcon = null!;

    public string Id { get; private set; } = "";

    private static ReferralsController Referrals => Locator.GetService<ReferralsController>();

    private static int RewardCoins => Managers.AssetsManager.GameSettings.referralRewardCoins;

    public void Init(Friend friend)
    {
        Id = friend.id;
        _name.Text = friend.DisplayName();
        _avatar.ShowAvatar(friend.aid, friend.fb);
        _rewardAmount.SetAmount(RewardCoins);
        ShowReferral(null);
        RefferalsManager.GetInstance().ReferralList(reply =>
        {
            if (this.Exists() && reply.IsStatusOK)
                ShowReferral(reply.data?.FirstOrDefault(user => user.id == Id));
        });
    }

    public void InfoClick() => WindowsController.Instance.OpenImmediate(
        WindowsConstants.HINT, new HintIncomingData { text = Texts.Get("Referrals.referrerhint") });

    /// <summary>
    /// The kit takes the reward at once and never offers it again, so the coins are owed in the save while they fly: a crash
    /// meanwhile hands them over at the next start.
    /// </summary>
    public void RewardClick()
    {
        if (Referrals.TakeReward(Id))
        {
            var debt = OwedGifts.Owe([BaseReward.Create<CoinsReward>(RewardCoins, "Coins")]);
            FriendViews.FlyReward(_rewardIcon, Node.GetInParents<ProfileWindow>()?.coinsIcon ?? Node, () => GrantReward(debt));
        }

        _rewardButton.SetActive(false);
    }

    /// <summary>The friend has another row in the other orientation, where the reward may have been taken.</summary>
    protected override void OnEnabled()
    {
        if (Referrals.IsRewardTaken(Id))
            _rewardButton.SetActive(false);
    }

    private static void GrantReward(OwedGift? debt)
    {
        var saves = Locator.GetService<SaveController>();
        saves.UserState.AddCurrency(CurrencyIds.Coins, RewardCoins, new BaseReceiveRewardData(ProductMotionTriggerType.Refferals, "FBFriend"));
        OwedGifts.Settle(debt);
        saves.SaveUserState(immediately: true);
    }

    private void ShowReferral(User? referral)
    {
        foreach (var mark in _referralMarks)
            mark.SetActive(referral is not null);
        _rewardButton.SetActive(referral is { taken_score: 0 } && !Referrals.IsRewardTaken(Id));
    }
}
