using Brambleshire.Game.Bingo.Battle;

namespace Brambleshire.Game.Bingo.Joining;

/// <summary>One attempt to open the client, which says once whether it did.</summary>
public sealed class ConnectToWServer(WServer client, Action<bool> completion)
{
    public void Start()
    {
        if (client.IsOpen())
        {
            completion(true);
            return;
        }

        client.OnConnectEvent += OnConnect;
        client.OnDisconnectEvent += OnDisconnect;
        client.OnErrorEvent += OnError;
        client.Connect();
    }

    /// <summary>The socket may still open, but nobody is told.</summary>
    public void Cancel()
    {
        client.OnConnectEvent -= OnConnect;
        client.OnDisconnectEvent -= OnDisconnect;
        client.OnErrorEvent -= OnError;
    }

    private void OnConnect(WServer _) => Complete(true);

    private void OnDisconnect(WServer _) => Complete(false);

    private void OnError(WServer _, string error) => Complete(false);

    private void Complete(bool isOpen)
    {
        Cancel();
        completion(isOpen);
    }
}
