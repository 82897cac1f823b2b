using System.Globalization;
using Brambleshire.Backend.Saves;

namespace Brambleshire.Backend.People;

/// <summary>A player as others see them, in a battle or on a board. The short names are the wire's.</summary>
internal sealed record Player(string Id, string Name)
{
    // The save spells this key with the Cyrillic letter that looks like a "c".
    private const string CrownKey = "\u0441";

    public string Country { get; init; } = "";
    public int Score { get; init; }
    public int Level { get; init; } = 1;
    public string Fb { get; init; } = "";
    public int Aid { get; init; }
    public int Aidb { get; init; }
    public int Crown { get; init; }
    public int Games { get; init; }
    public int Cp { get; init; }
    public int Bingoes { get; init; }
    public int Ep { get; init; }
    public int Sstars { get; init; }

    /// <summary>One of the cast, or else a real user.</summary>
    public static Player Of(int id, SaveStore saves) => Cast.Find(id) ?? Of(Ids.Text(id), saves);

    /// <summary>A real user, as far as their stored save tells.</summary>
    public static Player Of(string userId, SaveStore saves)
    {
        if (!int.TryParse(userId, CultureInfo.InvariantCulture, out var number) || saves.Find(number) is not { } save)
            return new Player(userId, "");

        var profile = save.Profile;
        var statistics = save.Map.Map("prb");
        return new Player(userId, profile.Text("n"))
        {
            Level = save.Level,
            Fb = profile.Text("fbId"),
            Aid = profile.Number("a"),
            Aidb = profile.Number("ab"),
            Crown = profile.Number(CrownKey),
            Games = statistics.Number("bgp"),
            Cp = statistics.Number("cp"),
            Bingoes = statistics.Number("bs"),
            Ep = statistics.Number("ep"),
            Sstars = statistics.Number("sStars"),
        };
    }
}
