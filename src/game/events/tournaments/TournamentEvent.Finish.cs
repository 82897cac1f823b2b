using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Tournaments.Windows;

namespace Brambleshire.Game.Events.Tournaments;

public abstract partial class TournamentEvent
{
    private const string PaymentTriggerId = "TournamentEventReceiveRewards";

    [Authored, WindowId] private string _finishWindowId = null!;

    /// <summary>From the request that closes a run until it has failed, or the run is paid.</summary>
    private bool _isSettling;

    /// <summary>The finish window is open or queued, or its run is being paid.</summary>
    public bool IsFinishing => _isSettling || Windows.OpenedWindows.Holds(_finishWindowId) || Windows.PendingWindows.Holds(_finishWindowId);

    protected abstract ProductMotionTriggerType TriggerType { get; }

    /// <summary>Only the server can end a run, so this asks it.</summary>
    public override void OnTimeExpired(bool fromTimer)
    {
        // The save waits for the answer to a conflict.
        if (fromTimer)
            Windows.CloseAllSpawnedWindows([WindowsConstants.RESOLVE_STATE_CONFLICT]);

        Locator.GetService<TournamentsContoller>().RequestEndedRuns(runs =>
        {
            if (Array.Find(runs, run => run.eid == id) is { } ended)
                EndTournament(ended.n, ended.id);
        });
    }

    public void EndTournament(int place, string serverTournamentId)
    {
        if (!IsFinishing)
            Windows.Open(
                _finishWindowId, new TournamentFinishData { Event = this, Place = place, ServerTournamentId = serverTournamentId });
    }

    /// <summary>Closes a run on the server and pays its tier, whatever becomes of the window meanwhile.</summary>
    public void FinishTournament(string serverTournamentId, TournamentRewardData? tier, Action<bool> onAnswered)
    {
        if (_isSettling)
            return;

        _isSettling = true;
        var request = new TournamentFinishRequest { id = serverTournamentId };
        Server.Request<TournamentFinishRequest, TournamentFinishResponse>(request, ServerApi.TOURNAMENTS_FINISH, reply =>
        {
            var isClosed = reply is { IsStatusOK: true };
            if (!isClosed)
                _isSettling = false;
            else if (tier is null)
                OnPaid();
            else
                ReceiveRewards(tier);
            onAnswered(isClosed);
        });
    }

    /// <summary>The server has closed the run and will not pay it again, so the prize is owed in the save until it is granted.</summary>
    private void ReceiveRewards(TournamentRewardData tier)
    {
        var rewards = RewardData.CreateRewards(tier.rewardDatas);
        var gifts = new GetGiftsData
        {
            Rewards = rewards,
            ReceiveRewardData = new BaseReceiveRewardData(TriggerType, PaymentTriggerId),
            onRewardsReceived = OnPaid,
        };
        Windows.Open(WindowsConstants.GET_GIFTS, gifts.SettledBy(OwedGifts.Owe(rewards)));
    }

    private void OnPaid()
    {
        _isSettling = false;
        SaveData?.IsAllRewardsReceived = true;
        RestartEvent();
    }
}
