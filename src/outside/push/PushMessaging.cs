using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Timing;

namespace Brambleshire.Outside.Push;

/// <summary>Stands in for a push service: it gives this installation one token, and no message ever comes.</summary>
public sealed class PushMessaging
{
    private const string TokenKey = "Push.token";

    private Action<string>? _tokenReceived;
    private bool _isTokenGiven;

    /// <summary>
    /// The service volunteers its token once the device is online, as a real one does after registering, unless it has been
    /// asked for it by then.
    /// </summary>
    public event Action<string>? TokenReceived
    {
        add
        {
            _tokenReceived += value;
            Volunteer().Forget();
        }
        remove => _tokenReceived -= value;
    }

    /// <summary>Never raised here: this stand-in sends no messages.</summary>
    public event Action<string>? MessageReceived
    {
        add { }
        remove { }
    }

    public async Task<string> GetTokenAsync()
    {
        var token = await Token();
        _isTokenGiven = true;
        return token;
    }

    private static async Task<string> Token()
    {
        await Delay.Until(() => App.IsNetworkReachable);
        if (!Preferences.HasKey(TokenKey))
            Preferences.SetString(TokenKey, Chance.NewGuid().ToString("N"));
        return Preferences.GetString(TokenKey);
    }

    private async Task Volunteer()
    {
        var token = await Token();
        await Delay.Seconds(1);
        if (!_isTokenGiven)
            _tokenReceived?.Invoke(token);
    }
}
