using System.Collections;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.Gifts;

/// <summary>Hands rewards over: unwraps the plain ones, then opens each chest, and waits for a tap every time.</summary>
public sealed class GetGiftsWindow : BaseWindow<GetGiftsData>
{
    private const string OpenGiftClip = "open_gift";
    private const string NextGiftClip = "next_gift";
    private const string ClaimClip = "claim";

    [Authored] private Node _giftRoot = null!;
    [Authored] private RewardList _rewardsRoot = null!;
    [Authored] private Template _defaultGiftTemplate = null!;
    [Authored] private RewardsViewsContainer _rewardsContainer = null!;
    [Authored] private float _rewardAppearTime;

    private GiftRewardView? _giftInstance;
    private bool _waitPlayerAction;

    private GiftQueue Queue => Data.Queue;

    /// <summary>For quitting: grants what the open window and every waiting call still owe.</summary>
    public static void GrantAllOwed(WindowsController windows)
    {
        // A caller that hears of its rewards may ask for the window again.
        while (Calls(windows).FirstOrDefault(call => !call.Queue.IsRewardsReceived) is { } owed)
            owed.Queue.GrantAll();
    }

    public override void OnAccept()
    {
        if (Status != Status.Opened)
            return;

        if (Queue.IsRewardsReceived)
            Close();
        else
            _waitPlayerAction = false;
    }

    public override void Close()
    {
        StopRoutines();
        if (Status is Status.Opening or Status.Opened && !Queue.IsRewardsReceived)
        {
            Queue.GrantAll();
            FlyRewards();
        }

        base.Close();
    }

    public void PlaySound() => Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK);

    /// <summary>Called by the clip between two gifts, while nothing can be seen.</summary>
    public void ClearStage()
    {
        _giftInstance?.Node.Destroy();
        _rewardsRoot.Clear();
    }

    public override void OnCreate(IncomingData? incomingData) => base.OnCreate(incomingData as GetGiftsData ?? new GetGiftsData());

    protected override void OnOpen()
    {
        // A pause may have granted it all while the call was waiting its turn.
        if (Queue.IsRewardsReceived)
            Close();
    }

    protected override void OnOpenAnimPlayed()
    {
        base.OnOpenAnimPlayed();
        if (Status == Status.Opened)
            StartRoutine(HandOver());
    }

    protected override void OnPaused(bool paused)
    {
        if (paused && Status == Status.Opened)
            Queue.GrantAll();
    }

    private static IEnumerable<GetGiftsData> Calls(WindowsController windows) => windows.GetUnshownData(WindowsConstants.GET_GIFTS)
        .Prepend(windows.GetWindowById<GetGiftsWindow>(WindowsConstants.GET_GIFTS)?.Data)
        .OfType<GetGiftsData>();

    private IEnumerator HandOver()
    {
        while (Queue.Next is { } gift)
        {
            yield return Unwrap(gift);
            yield return _rewardsRoot.Reveal(gift.Rewards, _giftRoot, _rewardAppearTime);
            _waitPlayerAction = true;
            AnimController?.Play(ClaimClip);
            while (_waitPlayerAction)
                yield return null;

            Queue.GrantNext();
            FlyRewards();
            if (Queue.Count > 0)
                yield return ClearAway();
        }

        // An empty list has had no gift to end with.
        Queue.GrantAll();
        Close();
    }

    private IEnumerator Unwrap(Gift gift)
    {
        var template = gift.Chest is { } chest ? _rewardsContainer.GetRewardUIInfo(chest.SpecialData.chestId).rewardTemplate : null;
        _giftInstance = (template ?? _defaultGiftTemplate).Instantiate<GiftRewardView>(_giftRoot);
        _giftInstance.PlayAnimation(_giftInstance.appearAnimName);
        yield return _giftInstance.Animation.WhilePlaying();
        _giftInstance.PlayAnimation(_giftInstance.openAnimName);
        yield return _giftInstance.Animation.WhilePlaying();
        AnimController?.Play(OpenGiftClip);
    }

    private IEnumerator ClearAway()
    {
        AnimController?.Play(NextGiftClip);
        while (AnimController?.IsPlaying() == true)
            yield return null;
    }

    private void FlyRewards()
    {
        foreach (var view in _rewardsRoot.Views)
            RewardFlights.Fly(view);
    }
}
