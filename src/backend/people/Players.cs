using System.Globalization;
using Brambleshire.Backend.Saves;

namespace Brambleshire.Backend.People;

/// <summary>Describes anyone whom a reply shows: one of the cast, or a real user as far as their stored save tells.</summary>
internal sealed class Players(SaveStore saves, SocialAliases aliases)
{
    // The save spells this key with the Cyrillic letter that looks like a "c".
    private const string CrownKey = "\u0441";

    public Player Of(int id) => Cast.Find(id) ?? Of(Ids.Text(id));

    /// <summary>A real user, whose social-network id shows as its alias even to themselves: a reply is the same whoever is in it.</summary>
    public Player Of(string userId)
    {
        if (!int.TryParse(userId, CultureInfo.InvariantCulture, out var number) || saves.Find(number) is not { } save)
            return new Player(userId, "");

        var profile = save.Profile;
        var statistics = save.Map.Map("prb");
        return new Player(userId, profile.Text("n"))
        {
            Level = save.Level,
            Fb = aliases.Of(profile.Text("fbId")),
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
