using System.Security.Cryptography;
using System.Text;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Server.ServiceKit;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Outside.Sharing;

namespace Brambleshire.Game.Server.Sharing;

/// <summary>Shares invitations, and reads the link that the game was opened with.</summary>
public sealed class SmartShareManager : MonoSingleton<SmartShareManager>
{
    private readonly SmartShareServer _smartShareServer = Assets.Load<SmartShareServer>("server/service_kit#SmartShareServer");

    private static string SignatureKey => Locator.GetService<LaunchOptions>().ShareKey;

    public static SmartShareManager GetInstance() => CreateInstance();

    public static void SayCopied() =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = Texts.Get("Share.Copied") });

    /// <summary>Shares the body with a fresh short link after it. Calls back with false if there is no link to be had.</summary>
    public void ShareShortLink(string body, string imageUrl, string title, string description, Action<bool>? callback = null)
    {
        if (_smartShareServer.IsNotInited())
        {
            callback?.Invoke(false);
            return;
        }

        GetShortLink(title, imageUrl, description, link =>
        {
            Log.Info($"Short link: {link}");
            if (link is null)
                callback?.Invoke(false);
            else
                Share($"{body} {link}", () => callback?.Invoke(true));
        });
    }

    /// <summary>A desktop's way of sharing never takes the player away, so they count as back at once.</summary>
    public void Share(string body, Action? callback = null)
    {
        ShareSheet.Share(body);
        SayCopied();
        callback?.Invoke();
    }

    public void GetShortLink(string title, string imageUrl, string description, Action<string?> callback) =>
        _smartShareServer.GenerateShortLink(
            new SmartShareGenerateShortLinkRequestData { i = imageUrl, t = title, d = description }, callback);

    public void CheckSmartShare(Action<ServerResponse<string[]>> callback) => _smartShareServer.Check(callback);

    public void GetShortLinkData(string key, Action<ServerResponse<SmartShareGenerateShortLinkRequestData>> callback) =>
        _smartShareServer.GetShortLinkData(key, callback);

    /// <summary>With the check, the link must also carry "f" and its signature "s".</summary>
    public string? GetParamFromLink(string name, bool checkSignature)
    {
        var parameters = UrlUtils.GetParamsFromURI(App.LaunchLink);
        if (!parameters.TryGetValue(name, out var value) || !checkSignature)
            return value;
        if (!parameters.TryGetValue("s", out var signature) || !parameters.TryGetValue("f", out var signed))
            return null;
        if (signature.Equals(GetSign(signed), StringComparison.OrdinalIgnoreCase))
            return value;

        Log.Info("Invalide signature");
        return null;
    }

    // The format is that of the service that issues the links.
    private static string GetSign(string value) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value + SignatureKey)));
}
