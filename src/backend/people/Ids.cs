using System.Globalization;

namespace Brambleshire.Backend.People;

/// <summary>User ids are numbers here, and texts on the wire.</summary>
internal static class Ids
{
    public static string Text(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Each id once, in order, without whatever is no id.</summary>
    public static List<int> Parse(IEnumerable<string?>? texts) =>
        [.. (texts ?? []).Select(Number).Where(id => id > 0).Distinct()];

    private static int Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
