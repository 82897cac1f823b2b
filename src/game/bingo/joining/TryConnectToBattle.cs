/*
 * Runs a join from request to outcome. Start arms a timer, subscribes three listeners and sends
 * the request. An admission stops the timer, stores the group in fgid and fills the waiting room,
 * and later arrivals and the battle itself count only if they carry that group. Success, timeout
 * and an outside Stop meet in Finish, which cleans up and reports once.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Waiting;
using Brambleshire.Game.Frame;

namespace Brambleshire.Game.Bingo.Joining;

/// <summary>One join: it asks for a seat, fills the waiting room, and ends once, with a battle or without.</summary>
public sealed class TryConnectToBattle(ISocketServer server, ConnectToBattle request, Action<ConnectToBattleCallback> completion)
{
    /// <summary>How long the server has to admit the player. After that, the waiting room keeps the time.</summary>
    private const float SecondsToLive = 3;

    private List<IListener> _listeners = [];
    private Routine? _timeToLive;
    /// <summary>
    /// Guards the completion: a timeout, a Stop and a battle may each reach Finish, and the first
    /// one wins.
    /// </summary>
    private bool _isFinished;

    /// <summary>The waiting group that last admitted the player.</summary>
    public static string fgid { get; private set; } = "";

    private static BingoWaitWindow? Room => WindowsController.Instance.GetWindowById<BingoWaitWindow>(WindowsConstants.BINGO_WAIT_FIELD);

    /// <summary>The emulator answers inside this call.</summary>
    public void Start()
    {
        // The timer and the listener list must both be in place before the request is sent. An
        // answer that comes inside SendMessage may already stop the one and unsubscribe the other.
        _timeToLive = Locator.GetService<GameController>().StartRoutine(FailLater());
        _listeners =
        [
            new Listener<ConnectToBattleResponse>(EventConstants.CONNECT_TO_BATTLE, (_, reply) => OnConnectToBattleResponse(reply)),
            new Listener<UserConnectedEvent>(EventConstants.USER_CONNECTED, (_, arrival) => OnUserConnected(arrival)),
            new Listener<ConnectedToBattle>(EventConstants.CONNECTED_TO_BATTLE, (_, battle) => OnConnectedToBattle(battle)),
        ];
        _listeners.ForEach(server.Subscribe);
        server.SendMessage(request);
    }

    public void Stop(ConnectToBattleResult result)
    {
        // Tells the server to give up the seat search, then ends the join locally without waiting
        // for a reply.
        server.SendMessage(new StopConnectingEventDTO { gt = request.gt, fgid = fgid });
        Finish(new ConnectToBattleCallback(null, result));
    }

    private static void OnUserConnected(UserConnectedEvent arrival)
    {
        // Arrivals in other waiting groups are ignored. The room may also be closed, in which case
        // there is nothing to update.
        if (arrival.fgid == fgid)
            Room?.UpdateUsers(arrival.groupLength, arrival.user);
    }

    private IEnumerator FailLater()
    {
        yield return Wait.Seconds(SecondsToLive);
        Stop(ConnectToBattleResult.Failed);
    }

    private void OnConnectToBattleResponse(ConnectToBattleResponse reply)
    {
        // A refusal is handed to the module. This branch does not call Finish or stop the timer.
        if (!reply.response)
        {
            BingoModule.Instance.DeclinePlay();
            return;
        }

        Locator.GetService<AnalyticsController>().SendCustomEvent(AnalyticsConstants.ConnectToBattle, new() { ["t"] = 1 });
        // Stored before anything else can arrive, since OnUserConnected and OnConnectedToBattle
        // compare against it.
        fgid = reply.fgid;
        _timeToLive?.Stop();
        Room?.UpdateBingoLeft(reply.bl);
        foreach (var user in reply.users)
            Room?.UpdateUsers(reply.groupLength, user);
    }

    private void OnConnectedToBattle(ConnectedToBattle battle)
    {
        // A battle of another group, such as one from an earlier join, must not end this one.
        if (battle.fgid != fgid)
            return;

        SocketLog.Write($"OnConnectedToBattle. battleId: {battle.id}");
        Finish(new ConnectToBattleCallback(battle, ConnectToBattleResult.Connected));
    }

    private void Finish(ConnectToBattleCallback outcome)
    {
        if (_isFinished)
            return;

        // Set before the completion runs, so that a Stop called from inside it cannot report
        // again.
        _isFinished = true;
        _timeToLive?.Stop();
        _listeners.ForEach(server.Unsubscribe);
        // Comes last, when the listeners are gone, so the completion may start another join
        // without this one hearing its replies.
        completion(outcome);
    }
}
