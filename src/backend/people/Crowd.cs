namespace Brambleshire.Backend.People;

/// <summary>The computer-played people who are only met on the leaderboards. Most live in the player's country.</summary>
internal static class Crowd
{
    public const string HomeCountry = "gb";

    private static readonly string[] Moods =
        ["Lucky", "Jolly", "Dotty", "Merry", "Nimble", "Cosy", "Dapper", "Sunny", "Plucky", "Sleepy", "Bonny", "Minty", "Rosy"];

    private static readonly string[] Things =
        ["Badger", "Wren", "Crumpet", "Otter", "Teapot", "Thistle", "Dauber", "Lamb", "Pippin", "Clover", "Muffin"];

    private static readonly string[] Abroad = ["us", "de", "fr", "es", "it", "pl", "ua", "br", "jp"];

    /// <summary>The two lists' lengths share no factor, so stepping through both at once gives every name once.</summary>
    public static IEnumerable<(string Name, string Country)> People => Enumerable.Range(0, Moods.Length * Things.Length).Select(index =>
        ($"{Moods[index % Moods.Length]} {Things[index % Things.Length]}",
            index % 3 == 0 ? Abroad[index / 3 % Abroad.Length] : HomeCountry));
}
