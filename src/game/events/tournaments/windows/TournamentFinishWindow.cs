/*
 * Looks up the prize tier for the player's place as it opens, and shows either the prize with its
 * receive button or the no-prize view with its accept button. Receive, accept and try again all
 * lead to FinishTournament, which hands the run's id and the tier to the event. The answer then
 * closes the window or brings up the try-again and close buttons.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Events.Tournaments.Windows;

/// <summary>Tells the player's place and hands out its prize. It can be left unpaid only when the server has failed.</summary>
public sealed class TournamentFinishWindow : BaseEventWindow<TournamentFinishData, TournamentEvent>
{
    [Authored] private Node _receiveB = null!;
    [Authored] private Node _acceptB = null!;
    [Authored] private Node _tryAgainB = null!;
    [Authored] private Node _closeB = null!;
    [Authored] private Label _placeT = null!;

    /// <summary>One of the two is shown.</summary>
    [Authored] private Node _prize = null!;
    [Authored] private Node _noPrize = null!;

    [Authored] private RewardList _rewards = null!;

    /// <summary>
    /// Null when the place has no prize or the event has no TournamentRewards part; kept so that a
    /// retry sends the same tier.
    /// </summary>
    private TournamentRewardData? _tier;

    private TournamentFinishData Run => Data ?? throw new InvalidOperationException($"The window {WindowId} was opened without its run.");

    public override void OnAccept() => FinishTournament();

    public void OnReceiveRewardsBClick() => FinishTournament();

    public void OnTryAgainBClick() => FinishTournament();

    /// <summary>
    /// Does nothing, so the back button cannot close the window before the run is finished.
    /// </summary>
    public override void OnBackButtonClick()
    {
    }

    protected override void OnOpen()
    {
        _tier = Event.GetEventPart<TournamentRewards>()?.GetRewardDataByRank(Run.Place);
        _placeT.Text = Texts.Get("Events.BallonF.Place", Run.Place);
        _prize.SetActive(_tier is not null);
        _receiveB.SetActive(_tier is not null);
        _noPrize.SetActive(_tier is null);
        _acceptB.SetActive(_tier is null);
        ShowFailure(false);
        if (_tier is not null)
            _rewards.Show(_tier.rewardDatas);
    }

    private void FinishTournament()
    {
        _receiveB.SetActive(false);
        ShowFailure(false);
        Event.FinishTournament(Run.ServerTournamentId, _tier, OnFinishTournamentResponse);
    }

    private void OnFinishTournamentResponse(bool isClosed)
    {
        // The answer may come after the window is gone.
        if (!this.Exists())
            return;

        if (isClosed)
            Close();
        else
            ShowFailure(true);
    }

    private void ShowFailure(bool hasFailed)
    {
        _tryAgainB.SetActive(hasFailed);
        _closeB.SetActive(hasFailed);
    }
}
