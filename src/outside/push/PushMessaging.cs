using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Timing;

namespace Brambleshire.Outside.Push;

/// <summary>Stands in for a push service: it gives this installation one token, and no message ever comes.</summary>
public sealed class PushMessaging
{
    private const string TokenKey = "Push.token";

    /// <summary>The service volunteers a token.</summary>
    public event Action<string>? TokenReceived;

    public async Task<string> GetTokenAsync()
    {
        await Delay.Until(() => App.IsNetworkReachable);
        if (!Preferences.HasKey(TokenKey))
            Preferences.SetString(TokenKey, Chance.NewGuid().ToString("N"));
        return Preferences.GetString(TokenKey);
    }

    public void AnnounceTokenWhenOnline() => Announce().Forget();

    private async Task Announce()
    {
        var token = await GetTokenAsync();
        TokenReceived?.Invoke(token);
    }
}
