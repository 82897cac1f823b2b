using System.Collections;
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Offline;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Joining;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Bingo.Modules;

public sealed partial class BingoModule
{
    /// <summary>How long the town's HUD takes to leave.</summary>
    private const float HudLeavesSeconds = 0.5f;

    private WServerOffline _emulator = null!;
    private ConnectionWatch _connectionWatch = null!;
    private BattleNews? _battleNews;

    /// <summary>Set while a round waits for the socket to open, before it has a join that could be stopped.</summary>
    private ConnectToWServer? _pendingConnect;

    /// <summary>The client of the battle server.</summary>
    public WServer wserver { get; private set; } = null!;

    /// <summary>The server of the latest join: the client, or the emulator.</summary>
    public ISocketServer? bingoServer { get; private set; }

    /// <summary>The latest join. To end it, call <see cref="StopJoin"/>, which also works while the socket is opening.</summary>
    public TryConnectToBattle? TryConnectToBattle { get; private set; }

    /// <summary>Null until the battle starts, and again once the round is left.</summary>
    public ConnectedToBattle? battleSetting { get; private set; }

    /// <summary><see cref="battleSetting"/>, for code that only runs inside a battle.</summary>
    public ConnectedToBattle Battle => battleSetting ?? throw new InvalidOperationException("No battle is being played.");

    /// <summary>The player's id at the latest join, which a first log-in in mid-round does not change. Empty before any.</summary>
    public string PlayerId { get; private set; } = "";

    public bool IsConnected() => wserver.IsOpen();

    public bool isOfflineServer() => bingoServer == _emulator;

    /// <summary>Opens the client, and calls back whether it opened or not.</summary>
    public void Connect(Action? callback) => OpenClient(callback).Start();

    /// <summary>Gives the join up. A failed one goes on against the emulator.</summary>
    public void StopJoin(ConnectToBattleResult result)
    {
        if (_pendingConnect is { } connect)
        {
            _pendingConnect = null;
            connect.Cancel();
            OnJoinEnded(new ConnectToBattleCallback(null, result));
        }
        else
            TryConnectToBattle?.Stop(result);
    }

    /// <summary>Once the server is given up for lost, nobody else would ever win; so the rivals' bingos are made up.</summary>
    public void TrySimulateOfflineBingoWin()
    {
        if (logicAssistant.gameStatus == LogicAssistant.GameStatus.InGame && !isOfflineServer() && _connectionWatch.HasGivenUp)
            SimulatedRivals.PlayBall(this);
    }

    protected override void Init()
    {
        wserver = new WServer(Locator.GetService<StorageController>().GetUserId());
        _emulator = new WServerOffline(new EmulatedRound(this));
        _connectionWatch = new ConnectionWatch(wserver);
        base.Init();
    }

    private ConnectToWServer OpenClient(Action? callback) => new(wserver, isOpen =>
    {
        if (isOpen)
            Ping.Send(wserver, seconds => DebugLogAdvanced.LogFormat(DebugLogType.Server, "PING: {0}", seconds));
        callback?.Invoke();
    });

    private void OpenJoin(PlayBingoArgs round)
    {
        _connectionWatch.Reset();
        TryConnectToBattle = null;
        if (round.IsOffline)
            Join(_emulator);
        else
            WindowsController.Instance.OpenImmediate(WindowsConstants.BINGO_WAIT_FIELD, new() { onWindowOpen = _ => JoinOnline() });
    }

    private void JoinOnline()
    {
        rand = new RandomizerSeed();
        if (wserver.IsOpen())
        {
            DebugLogAdvanced.Log(DebugLogType.Server, "PlayFunc wserver.IsOpen()");
            Join(wserver);
            return;
        }

        _pendingConnect = OpenClient(() =>
        {
            _pendingConnect = null;
            Join(wserver);
        });
        _pendingConnect.Start();
    }

    private void Join(ISocketServer server)
    {
        bingoServer = server;
        PlayerId = Locator.GetService<StorageController>().GetUserId() ?? "";
        if (server == wserver)
            _connectionWatch.Start();
        else
            _connectionWatch.Stop();

        Field.Node.SetActive(false);
        Field.IsClickable = true;
        cards.Clear();
        for (var index = 0; index < Round.countCards; index++)
            cards.Add(new Card(Round.cardType, index, rand));

        TryConnectToBattle = new TryConnectToBattle(server, new ConnectToBattle { gt = Round.gameType, cards = [.. cards] }, OnJoinEnded);
        TryConnectToBattle.Start();
    }

    private void OnJoinEnded(ConnectToBattleCallback outcome)
    {
        if (outcome.Result == ConnectToBattleResult.Failed)
        {
            RoundHints.Show("System.Offline");
            DebugLogAdvanced.LogErrorFormat(DebugLogType.Server, "TryConnectToBattle FAILED. Reason: {0}", outcome.Result);
            Join(_emulator);
        }
        else if (outcome is { Result: ConnectToBattleResult.Connected, Battle: { } battle })
        {
            DebugLogAdvanced.Log(DebugLogType.Server, $"ConnectedToBattle {battle.id}");
            StartRoutine(StartBattle(bingoServer!, battle));
        }
        else
            DebugLogAdvanced.Log(DebugLogType.Server, "TryConnectToBattle Declined.");
    }

    private IEnumerator StartBattle(ISocketServer server, ConnectedToBattle battle)
    {
        var windows = WindowsController.Instance;
        var wereWindowsOpen = windows.IsSomeWindowOpened();
        if (wereWindowsOpen)
            windows.CloseAllSpawnedWindows([WindowsConstants.TUTOR]);
        Locator.GetService<UIMainController>().MainUIWindow.HideAllElements(immediately: false);
        yield return wereWindowsOpen
            ? Wait.While(() => windows.SpawnedWindows.Any(window => window.WindowId != WindowsConstants.TUTOR && window is not IStandingWindow))
            : Wait.Seconds(HudLeavesSeconds);

        _battleNews?.Stop();
        _battleNews = new BattleNews(this, server);
        battleSetting = battle;
        OnRoundStarted();
    }

    private void StopListening()
    {
        _battleNews?.Stop();
        _battleNews = null;
        _connectionWatch.Stop();
    }
}
