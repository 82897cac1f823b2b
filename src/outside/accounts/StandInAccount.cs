using System.Globalization;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Timing;
using Brambleshire.Outside.Sheets;

namespace Brambleshire.Outside.Accounts;

/// <summary>This installation's one account with an outside service. Its id, and whether it is signed in, are kept across starts.</summary>
internal sealed class StandInAccount(string service, string sheetPath)
{
    private readonly string _idKey = $"{service}.userId";
    private readonly string _signedInKey = $"{service}.isSignedIn";

    /// <summary>Empty until the first sign-in.</summary>
    public string Id => Preferences.GetString(_idKey);

    public bool IsSignedIn
    {
        get => Preferences.GetInt(_signedInKey) > 0;
        set
        {
            Preferences.SetInt(_signedInKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>Asks the player, and calls back once with their answer.</summary>
    public void SignIn(Action<bool> onAnswered) => StandInSheet.Show<StandInSheet>(sheetPath, accepted =>
    {
        if (accepted)
        {
            if (Id.Length == 0)
                Preferences.SetString(_idKey, NewId());
            IsSignedIn = true;
        }

        onAnswered(accepted);
    });

    private static string NewId() =>
        Chance.NewGenerator().NextInt64(100_000_000_000_000, 1_000_000_000_000_000).ToString(CultureInfo.InvariantCulture);
}
