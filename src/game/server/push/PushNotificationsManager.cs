using Brambleshire.Outside.Push;

namespace Brambleshire.Game.Server.Push;

/// <summary>Registers the device for push messages. The messages themselves are not acted on.</summary>
public sealed class PushNotificationsManager
{
    private readonly ServerController _serverController = Locator.GetService<ServerController>();
    private readonly PushNotificationServer _server = Assets.Load<PushNotificationServer>("server/service_kit#PushNotificationServer");
    private readonly PushMessaging _messaging = new();

    public void Init(string? userId) => Log.Guard(() =>
    {
        _server.Init(userId);
        _messaging.TokenReceived += _server.SaveToken;
        _messaging.MessageReceived += OnMessageReceived;
        RequestToken().Forget();
    });

    /// <summary>Offline, the token comes later by itself, through its event.</summary>
    private async Task RequestToken()
    {
        if (_serverController.IsNetworkReachableAndConnectedToServer())
            _server.SaveToken(await _messaging.GetTokenAsync());
    }

    /// <summary>Messages are received and not acted on.</summary>
    private static void OnMessageReceived(string message)
    {
    }
}
