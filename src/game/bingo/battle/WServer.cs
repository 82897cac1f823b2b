using System.Globalization;
using Brambleshire.Engine.Network;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Server.Saves;

namespace Brambleshire.Game.Bingo.Battle;

/// <summary>The client of the battle socket. It never retries by itself, and its listeners outlive its sockets.</summary>
public sealed class WServer(string? userId) : ISocketServer
{
    public const int VERSION = 1;

    private readonly StorageController _storageController = Locator.GetService<StorageController>();
    private readonly ServerController _serverController = Locator.GetService<ServerController>();
    private readonly ListenerList _listeners = new();
    private string _userId = userId ?? "";
    private TextSocket? _socket;

    public event Action<WServer> OnConnectEvent = _ => { };

    /// <summary>The server has closed the socket. <see cref="Close"/> does not raise it.</summary>
    public event Action<WServer> OnDisconnectEvent = _ => { };

    public event Action<WServer, string> OnErrorEvent = (_, _) => { };

    /// <summary>For a transport that can tell a poor connection from a good one, which ours cannot.</summary>
    public event Action<bool> OnLowConnectionEvent = _ => { };

    private static bool ShowsLog => Managers.AssetsManager.GeneralSettings.showWSLog;

    public void Connect()
    {
        if (_userId.Length == 0)
            _userId = _storageController.GetUserId() ?? "";

        var time = DateTimeUtils.GetCurrentTimeInMs().ToString(CultureInfo.InvariantCulture);
        DebugLogAdvanced.Log(DebugLogType.Server, $"Connect {Address(time, sign: "")}");

        // An earlier socket that lived on would deliver its frames, and report its end, as if it were the new one.
        _socket?.Close();
        _socket = new TextSocket(Address(time, Signature.ComputeHmac(_userId + time, _serverController.Config.ServerKey)));
        _socket.Opened += OnOpen;
        _socket.MessageReceived += OnMessage;
        _socket.Closed += OnClosed;
        _socket.Failed += OnError;
        _socket.Open();
    }

    public bool IsOpen() => _socket is { IsOpen: true };

    public void SendMessage(BaseEventDTO message)
    {
        message.uid = _userId;
        message.time = 0;
        var frame = Json.Write(message);
        Trace($"Send {frame}");
        _socket?.Send(frame);
    }

    public void Close()
    {
        if (_socket is null)
            return;

        DebugLogAdvanced.Log(DebugLogType.Server, "Disconnect");
        _socket.Close();
    }

    public void Subscribe(IListener listener)
    {
        Trace($"Subscribe {listener.Name}");
        _listeners.Add(listener);
    }

    public void Unsubscribe(IListener listener)
    {
        Trace($"Unsubscribe {listener.Name}");
        _listeners.Remove(listener);
    }

    public void Unsubscribe() => _listeners.Clear();

    public void RaiseFakeEvent(BaseEventDTO message) =>
        DebugLogAdvanced.LogError(DebugLogType.Server, $"Mock event is not supported on this implementation {message.eid}");

    public void Exit()
    {
    }

    private static void Trace(string line)
    {
        if (ShowsLog)
            DebugLogAdvanced.Log(DebugLogType.Server, line);
    }

    private string Address(string time, string sign) => _serverController.Config.GetBingoWSURL()
        + $"?userId={Uri.EscapeDataString(_userId)}&time={time}&sign={Uri.EscapeDataString(sign)}&version={VERSION}";

    private void OnOpen()
    {
        Trace("OnOpen ");
        OnConnectEvent(this);
    }

    private void OnMessage(string frame)
    {
        Trace($"OnMessage {frame}");
        if (Json.TryRead<BaseEventDTO>(frame, out var message))
            _listeners.Raise(message.eid, frame);
    }

    private void OnClosed() => OnDisconnectEvent(this);

    private void OnError(string error)
    {
        if (ShowsLog)
            DebugLogAdvanced.LogError(DebugLogType.Important, error);

        OnErrorEvent(this, error);
    }
}
