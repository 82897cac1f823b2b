/*
 * Listens to the client's events and, after each disconnect or error, closes the socket and
 * schedules a new connection. Losses are counted until Reset, which a new round needs, and a
 * successful reconnection does not lower the count. Once the count reaches the limit, HasGivenUp
 * turns true and no further attempt is scheduled.
 */
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Joining;

/// <summary>Reopens the socket when it is lost in a round, tells the player, and gives up after too many losses.</summary>
internal sealed class ConnectionWatch(WServer client)
{
    private const int MostFailures = 15;
    private const int FailuresPerHint = 3;
    private const float SecondsToReconnect = 3;

    private int _failures;
    private bool _isLost;

    public bool HasGivenUp => _failures >= MostFailures;

    /// <summary>A new round may fail as often as the last.</summary>
    public void Reset() => (_failures, _isLost) = (0, false);

    public void Start()
    {
        // Clears earlier subscriptions, so that calling Start twice does not count each loss
        // twice.
        Stop();
        client.OnConnectEvent += OnConnect;
        client.OnDisconnectEvent += OnDisconnect;
        client.OnErrorEvent += OnError;
        client.OnLowConnectionEvent += OnLowConnection;
    }

    /// <summary>A reconnection that is already due still happens.</summary>
    public void Stop()
    {
        client.OnConnectEvent -= OnConnect;
        client.OnDisconnectEvent -= OnDisconnect;
        client.OnErrorEvent -= OnError;
        client.OnLowConnectionEvent -= OnLowConnection;
    }

    private static void OnLowConnection(bool isLow)
    {
        RoundHints.Show("Bingo.LowConnection");
        SocketLog.Write($"OnLowConnectionEvent {isLow}");
    }

    private void OnConnect(WServer _)
    {
        SocketLog.Write("OnServerConnect.");
        // The first connection of a round is not announced, as nothing had been lost.
        if (_isLost)
            RoundHints.Show("System.ConnectionRestored");
        _isLost = false;
    }

    private void OnDisconnect(WServer _) => TryReconnect("OnServerDisconnect");

    private void OnError(WServer _, string error) => TryReconnect($"OnServerError. Message: {error}");

    private void TryReconnect(string cause)
    {
        SocketLog.Write(cause);
        SocketLog.Write("TryReconnect");
        client.Close();
        _isLost = true;
        // Tested before the count rises, so the hint comes when 0, 3, 6, 9 or 12 losses precede
        // this one, not at each of them.
        if (_failures % FailuresPerHint == 0 && !HasGivenUp)
            RoundHints.Show("System.ConnectionLost");

        _failures++;
        // The 15th loss brings the count to the limit, so 14 losses at most lead to a
        // reconnection.
        if (!HasGivenUp)
            Tween.After(null, SecondsToReconnect, client.Connect);
    }
}
