using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>A bingo mode whose points the server ranks. Its record outlives the run, until the player's place has been paid.</summary>
public abstract partial class TournamentEvent : BaseEvent<TournamentSaveData>, IBingoEvent
{
    [Authored, WindowId] private string _playBingoWindowId = null!;
    [Authored, WindowId] private string _leaderboardWindowId = null!;
    [Authored] private LogicAssistant.GameType _gameType;

    public LogicAssistant.GameType BingoGameType => _gameType;

    public string PlayBingoWindowId => _playBingoWindowId;

    /// <summary>The server has accepted a score of this run.</summary>
    private bool HasJoined => SpecificSaveData is { ServerTournamentId.Length: > 0 };

    private static ServerController Server => Locator.GetService<ServerController>();

    private static WindowsController Windows => WindowsController.Instance;

    public override void PrepareSaveData(bool createIfNull)
    {
        BindSaveData();
        if (SaveData is null && !createIfNull)
            return;

        if (SaveData is not null && ServerEventData is not null && SaveData.StartTime != ServerEventData.start)
            ClearSaveData();

        var record = CreateSaveData();

        // Points that are still to be sent must not pass into the next run.
        if (ServerEventData is { } run
            && record is not TournamentSaveData { IsStarted: true, IsAllRewardsReceived: false, CollectedPoints: > 0 })
            (record.StartTime, record.EndTime) = (run.start, run.end);
    }

    public override void ClearSaveData()
    {
        if (SaveData is { IsAllRewardsReceived: true })
            ClearTournamentSaveData();
    }

    public override void OpenEventWindow(bool immediately, EventIncomingData windowData)
    {
        if (HasJoined)
            Windows.OpenImmediate(_leaderboardWindowId, windowData);
        else
            OpenStartEventWindow(immediately, windowData);
    }

    /// <summary>Opens the rules window, also for a player who has joined.</summary>
    public void OpenStartEventWindow(bool immediately, EventIncomingData windowData) => base.OpenEventWindow(immediately, windowData);

    protected override void OnInit()
    {
        if (!IsEnded)
            return;

        ClearTournamentSaveData();
        if (ServerEventData is not null)
            PrepareSaveData(createIfNull: true);
    }

    protected override void OnEnd()
    {
        if (SaveData is { IsAllRewardsReceived: true })
            RestartEvent();
    }

    private void ClearTournamentSaveData() => base.ClearSaveData();
}
