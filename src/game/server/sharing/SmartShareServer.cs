using Brambleshire.Game.Server.ServiceKit;

namespace Brambleshire.Game.Server.Sharing;

/// <summary>The kit's three requests about share links. It relies on the core that the referrals have initialised.</summary>
public sealed class SmartShareServer : Asset
{
    [Authored] private CoreServer _coreServer = null!;
    [Authored] private ServerConfig _serverConfig = null!;

    public bool IsNotInited() => _coreServer.IsNotInited();

    public void Check(Action<ServerResponse<string[]>> callback) =>
        _coreServer.RequestWithLoginRequired(new SmartShareCheckRequestData(), SmartSharePaths.API_SMART_SHARE_CHECK, callback);

    /// <summary>Calls back with the link, or with null.</summary>
    public void GenerateShortLink(SmartShareGenerateShortLinkRequestData preview, Action<string?> callback) =>
        _coreServer.RequestWithLoginRequired<string>(preview, SmartSharePaths.API_SMART_SHARE_GENERATE_SHORT_LINK, reply =>
            callback(reply is { IsStatusOK: true, data: [_, ..] } ? $"{_serverConfig.Host}smart-share?shl={reply.data}" : null));

    public void GetShortLinkData(string key, Action<ServerResponse<SmartShareGenerateShortLinkRequestData>> callback) =>
        _coreServer.RequestWithLoginRequired(
            new SmartShareGetShortLinkDataRequestData { shl = key }, SmartSharePaths.API_SMART_SHARE_GET_SHORT_LINK_DATA, callback);
}
