/*
 * Animates balances that have already changed. HoldBack sets counters and bars to their values
 * before the round, and Collect then sends each view's icon to its target through Fly. The first
 * icon to land calls OnArrived, which lets the counter or bar move to the real balance. If the
 * story points completed a star, the bar fills to its end, and FlyStar sends the star on and
 * restarts the bar. The results window waits on IsFlying and then IsStarFlying before it closes.
 */
using System.Collections;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Ui.Currencies;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Bingo.Results;

/// <summary>The results' counters and bars: it holds them at what they showed before the round, until the rewards have flown in.</summary>
public sealed class RewardCollector : Component
{
    /// <summary>
    /// Amounts up to this are passed on as the icon count and larger ones as 0: 7 points pass 7, 25
    /// pass 0.
    /// </summary>
    private const int MostIconsByAmount = 10;
    private const float StarPause = 0.5f;

    [Authored] private InGameCurrencyView _coins = null!;
    [Authored] private InGameCurrencyView _stars = null!;
    [Authored] private InGameCurrencyView _energy = null!;
    [Authored] private Particles _storyPointsStareffect = null!;

    /// <summary>
    /// Set by HoldBack. Above 0, it makes the arrival of story points fill the bar to its end and
    /// launch the star.
    /// </summary>
    private int _receivedStars;
    /// <summary>
    /// Counts rewards, not icons: Collect adds one for each flight, and OnArrived takes it off at
    /// the first landing.
    /// </summary>
    private int _pendingFlights;

    [Authored] public BingoFinishProgressBar StoryPointsProgressBar { get; private set; } = null!;

    [Authored] public BingoFinishProgressBar DiamondRushProgressBar { get; private set; } = null!;

    /// <summary>Some reward has not reached its counter yet.</summary>
    public bool IsFlying => _pendingFlights > 0;

    /// <summary>A completed star is on its way to the star counter.</summary>
    public bool IsStarFlying { get; private set; }

    public void HoldBack(BingoFinishData data, bool isDiamondMode)
    {
        _receivedStars = data.ReceivedStoryStars;
        foreach (var reward in data.Rewards)
            CounterOf(CurrencyOf(reward))?.PrepareForRewardAnim(reward);
        // Completed stars come from story points and are given as a count apart from the rewards,
        // so the star counter is held back for them separately.
        if (_receivedStars > 0)
            _stars.PrepareForRewardAnim(BaseReward.Create<StarsReward>(_receivedStars, "Stars"));

        // Both bars are set whichever mode is on, and only the one for the mode is shown.
        HoldStoryPointsBack(AmountOf(data, CurrencyIds.StoryPoints));
        DiamondRushProgressBar.Init(Math.Max(0, DiamondRushProgressBar.CurrentValue - AmountOf(data, CurrencyIds.DiamondRushPoints)));
        DiamondRushProgressBar.Node.SetActive(isDiamondMode);
        StoryPointsProgressBar.Node.SetActive(!isDiamondMode);
    }

    /// <summary>Takes the view away, and sends its reward to its counter if it has one.</summary>
    public void Collect(CountableRewardView view)
    {
        // Hidden first, as a reward with neither counter nor bar must leave the screen too; it
        // then returns without a pending flight, so nothing waits for it.
        view.ActivateAnimation("hide");
        var currency = CurrencyOf(view.Reward);
        if ((CounterOf(currency)?.icon ?? BarOf(currency)?.starIcon) is not { } target)
            return;

        // Coins leave their heap one by one.
        var isCoins = currency == CurrencyIds.Coins;
        var amount = view.Reward.RewardData.Amount;
        _pendingFlights++;
        Fly(isCoins ? target : view.Icon, view.Icon.Node.Position, target, isCoins ? "flyToTop" : "flyStarFromHud",
            amount <= MostIconsByAmount ? amount : 0, AudioConstants.UI_ENDFLIGHT, () => OnArrived(currency));
    }

    private static int AmountOf(BingoFinishData data, CurrencyIds currency) =>
        data.Rewards.Where(reward => CurrencyOf(reward) == currency).Sum(reward => reward.RewardData.Amount);

    private static CurrencyIds CurrencyOf(IReward reward) => reward switch
    {
        CurrencyReward currency => currency.SpecialData.currencyId,
        CoinsReward => CurrencyIds.Coins,
        StarsReward => CurrencyIds.StoryStars,
        EnergyReward => CurrencyIds.Energy,
        StoryPointsReward => CurrencyIds.StoryPoints,
        _ => CurrencyIds.Unknown,
    };

    private InGameCurrencyView? CounterOf(CurrencyIds currency) => Array.Find([_coins, _stars, _energy], counter => counter.id == currency);

    private BingoFinishProgressBar? BarOf(CurrencyIds currency) =>
        Array.Find([StoryPointsProgressBar, DiamondRushProgressBar], bar => bar.currencyIds == currency);

    /// <summary>
    /// Undoes the round's points, with the stars they completed. Say 50 points were won, the
    /// balance is now 20 and one star was completed at a maximum of 100: 20 - 50 is -30, plus 100
    /// gives 70, so the bar starts at 70/100. With two stars, the maximums of both are added back.
    /// </summary>
    private void HoldStoryPointsBack(int won)
    {
        var settings = Managers.AssetsManager.GameSettings;
        var collected = Locator.GetService<SaveController>().UserState.CollectedStoryStars;
        var before = StoryPointsProgressBar.CurrentValue - won;

        // The points that are missing have become stars.
        if (before < 0 && _receivedStars == 0)
            before += settings.GetMaxPointsForStars(collected);
        else if (before < 0)
            before += Enumerable.Range(collected - _receivedStars, _receivedStars).Sum(settings.GetMaxPointsForStars);
        // Uses the maximum from before the new stars, as the bar must first fill on its old scale.
        StoryPointsProgressBar.Init(Math.Max(0, before), settings.GetMaxPointsForStars(collected - _receivedStars));
    }

    private void Fly(Image icon, Vector3 from, Image target, string flySet, int count, string landingSound, Action onFirstArrival)
    {
        // Shared by all copies of this flight: each landing plays the sound, but only the first
        // reports the arrival.
        var hasArrived = false;
        var flight = new FlyElement<Image, Image>(
            icon,
            target,
            onStart: copy =>
            {
                (copy.Node.Position, copy.Node.Size) = (from, target.Node.Size);
                Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK);
            },
            onEnd: (copy, _) =>
            {
                // Destroyed before the check below, so that a copy does not outlast a closed
                // window.
                copy.Node.Destroy();

                // The window may have closed under the flight.
                if (!IsLive)
                    return;

                Managers.AudioManager.PlayAudioClip(landingSound);
                if (!hasArrived)
                    onFirstArrival();
                hasArrived = true;
            });
        FlyElementsController.Instance.Fly(flight, flySet, count);
    }

    private void OnArrived(CurrencyIds currency)
    {
        _pendingFlights--;
        if (CounterOf(currency) is { } counter)
            CountUp(counter);

        var isStoryPoints = currency == CurrencyIds.StoryPoints;
        var completesStar = isStoryPoints && _receivedStars > 0;
        // With a completed star the bar stops at its old maximum; otherwise it runs on to the new
        // balance.
        BarOf(currency)?.RefreshProgress(completesStar);
        if (isStoryPoints)
            _storyPointsStareffect.Play();
        if (completesStar)
            StartRoutine(FlyStar());
    }

    private static void CountUp(InGameCurrencyView counter)
    {
        counter.SetActualAmount(immediately: false);
        counter.PlayOnReceiveAnim();
    }

    private IEnumerator FlyStar()
    {
        // The full bar is seen for a moment before the star leaves it, as the lesson says that a full bar earns one.
        IsStarFlying = true;
        // RefreshProgress is still filling the bar, and RollOver would cut that short if it were
        // called now.
        while (StoryPointsProgressBar.IsCounting)
            yield return null;
        yield return Wait.Seconds(StarPause);
        Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_GETSTAR);
        _storyPointsStareffect.Play();

        var star = StoryPointsProgressBar.starIcon;
        StoryPointsProgressBar.RollOver();
        // One flight stands for all the completed stars, and the counter is released only when it
        // lands, not when the points do.
        Fly(star, star.Node.Position, _stars.icon, "flyStarUIFromHud", 0, AudioConstants.BINGO_REWARDAPPEAR, () =>
        {
            IsStarFlying = false;
            CountUp(_stars);
        });
    }
}
