/*
 * Builds the computer-played people once, from the names below and then the crowd's. An id is
 * FirstId plus the person's place in the joined list, and it also seeds their record, so everyone
 * comes out the same at each start. Find turns an id back into a place. The static members build
 * on one another in the order they are written, so that order must stay.
 */
namespace Brambleshire.Backend.People;

/// <summary>The computer-played people. Each keeps one id, face and record, wherever the player meets them.</summary>
internal static class Cast
{
    private const int FirstId = 1001;
    private const int Avatars = 15;
    private const int AvatarBacks = 9;

    /// <summary>With their own id after it, a person's id on the social network.</summary>
    private const string SocialIdPrefix = "5550";

    /// <summary>
    /// Adding or moving a name shifts the id, and so the record, of everyone after it, the crowd
    /// included.
    /// </summary>
    private static readonly (string Country, string[] Names)[] ByCountry =
    [
        ("gb", ["Mabel", "Alfie", "Poppy", "Auntie Flo", "Rupert", "Hattie"]),
        ("us", ["Lucky Lou", "Dolores", "Hank", "Daisy Mae", "Marv", "Peggy"]),
        ("de", ["Greta", "Otto", "Liesel", "Jonas"]),
        ("fr", ["Margot", "Gaston", "Colette", "Remy"]),
        ("es", ["Paloma", "Mateo", "Lola", "Nacho"]),
        ("it", ["Nonna Pia", "Enzo", "Chiara", "Beppe"]),
        ("pl", ["Zosia", "Marek", "Basia"]),
        ("ua", ["Oksana", "Taras", "Daryna"]),
        ("br", ["Luana", "Tiago", "Bia"]),
        ("jp", ["Hana", "Kenji", "Momo"]),
    ];

    public static IReadOnlyList<Player> All { get; } =
        [.. ByCountry.SelectMany(group => group.Names.Select(name => (name, group.Country))).Select(Introduce)];

    /// <summary>
    /// Counts on from the 40 named above, so the crowd's ids begin at 1041.
    /// </summary>
    public static IReadOnlyList<Player> WithCrowd { get; } =
        [.. All, .. Crowd.People.Select((person, index) => Introduce(person, All.Count + index))];

    private static HashSet<string> SocialIds { get; } = [.. WithCrowd.Select(person => person.Fb)];

    public static bool Has(int id) => Find(id) is not null;

    /// <summary>Their social-network ids are shown as they stand, as the network's friends lists name them; none may log in.</summary>
    public static bool HasSocialId(string socialId) => SocialIds.Contains(socialId);

    /// <summary>
    /// An id outside the list gives null: 1000 becomes place -1.
    /// </summary>
    public static Player? Find(int id) => WithCrowd.ElementAtOrDefault(id - FirstId);

    private static Player Introduce((string Name, string Country) person, int index)
    {
        var id = FirstId + index;
        // Each draw depends on those before it, so a new or moved call to Next changes the values
        // that follow.
        var life = new Random(id);
        var level = life.Next(2, 30);
        var games = level * life.Next(6, 14);
        // Whole-number arithmetic, multiplied before it is divided to keep the tenths: 80 games
        // and a draw of 13 make 104 bingoes.
        return new Player(Ids.Text(id), person.Name)
        {
            Country = person.Country,
            Level = level,
            Fb = SocialIdPrefix + Ids.Text(id),
            Aid = index % Avatars,
            Aidb = index % AvatarBacks,
            Games = games,
            Cp = games * life.Next(15, 36) / 10,
            Bingoes = games * life.Next(6, 14) / 10,
            Ep = games / life.Next(3, 8),
            Sstars = level * 3 + life.Next(3),
        };
    }
}
