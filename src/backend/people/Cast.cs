using System.Globalization;

namespace Brambleshire.Backend.People;

/// <summary>The computer-played people. Each keeps one id, face and record, wherever the player meets them.</summary>
internal static class Cast
{
    private const int FirstId = 1001;
    private const int Avatars = 15;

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

    private static Player Introduce((string Name, string Country) person, int index)
    {
        var id = FirstId + index;
        var life = new Random(id);
        var level = life.Next(2, 30);
        var games = level * life.Next(6, 14);
        return new Player(id.ToString(CultureInfo.InvariantCulture), person.Name)
        {
            Country = person.Country,
            Level = level,
            Aid = index % Avatars,
            Games = games,
            Cp = games * life.Next(15, 36) / 10,
            Bingoes = games * life.Next(6, 14) / 10,
            Ep = games / life.Next(3, 8),
            Sstars = level * 3 + life.Next(3),
        };
    }
}
