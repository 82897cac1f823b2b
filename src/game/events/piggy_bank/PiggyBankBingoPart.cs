/*
 * Feeds a round's coins to the piggy bank and plays their flight into it. Opening the results
 * banks the coins and spawns the pig's view; pressing Next uses that view up and, unless the bank
 * is full, sends a stream from each coin reward shown. The amount is in the event's record before
 * the animation begins, so the flight changes nothing but the picture.
 */
using Brambleshire.Game.Bingo.Results;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>Banks a round's coins, and shows the bank on the results.</summary>
public sealed class PiggyBankBingoPart : BaseEventPart<PiggyBankEvent>, IWindowOpenHandler, IBingoFinishNextBClickHandler
{
    private const float SecondsBeforeFlight = 0.33f;

    [Authored] private Template _piggyBankViewTemplate = null!;

    /// <summary>Null once its coins are on their way, as Next can be pressed again.</summary>
    private PiggyBankBingoFinish? _waitingView;

    public void OnOpen(BaseWindow window)
    {
        if (window is not BingoFinishWindow results)
            return;

        // Comes before the view's Init, so the pig shows a total with this round in it. Bank stops
        // at the cap: 950 coins and 100 more, with a cap of 1000, give 1000.
        SpecificEvent.Bank(results.Data.Rewards.OfType<CoinsReward>().Sum(coins => coins.RewardData.Amount));
        results.piggyBankRoot.SetActive(true);
        _waitingView = _piggyBankViewTemplate.Instantiate<PiggyBankBingoFinish>(results.piggyBankRoot);
        _waitingView.Init(SpecificEvent);
    }

    public void OnNextBClick(BingoFinishWindow bingoFinishWindow)
    {
        if (_waitingView is not { } bank)
            return;

        _waitingView = null;
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_COINS);
        // Also true when this very round filled the bank, as its coins went in when the results
        // opened; no flight is played then.
        if (SpecificEvent.IsFull)
            return;

        foreach (var coins in bingoFinishWindow.SpawnedRewards.OfType<CountableRewardView>().Where(view => view.Reward is CoinsReward))
            Tween.After(bank, SecondsBeforeFlight, () => Fly(bingoFinishWindow, coins, bank));
    }

    private void Fly(BingoFinishWindow results, CountableRewardView coins, PiggyBankBingoFinish bank)
    {
        results.ActivateFlightObject(coins);
        PiggyBankCoins.Fly(bank.Coin, coins.Icon.Node.Position, bank.Pig, () => bank.Pig.PunchScale(0.1f, 0.08f), () =>
        {
            // Runs once for each stream, after its last coin: redraws the bar and replays the
            // cheer.
            bank.Init(SpecificEvent);
            Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_REWARDAPPEAR);
        });
    }
}
