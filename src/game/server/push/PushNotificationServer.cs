using Brambleshire.Game.Server.ServiceKit;

namespace Brambleshire.Game.Server.Push;

/// <summary>Keeps the device's push token in the player's record at the kit.</summary>
public sealed class PushNotificationServer : Asset
{
    [Authored]
    public CoreServer CoreServer { get; private set; } = null!;

    public void Init(string? userId) => CoreServer.Init(userId);

    public bool IsNotInited() => CoreServer.IsNotInited();

    /// <summary>At once if the kit is logged in, or else right after its next log-in.</summary>
    public void SaveToken(string token) => CoreServer.SetLoginAction(() => CoreServer.SaveUser(fcm: token));
}
