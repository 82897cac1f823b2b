namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Operations on enumerations of flags.</summary>
public static class EnumExtensions
{
    /// <summary>The masks of the set bits, lowest first, among as many bits as the enumeration has values.</summary>
    public static List<int> GetSelectedElements<T>(this T flags) where T : struct, Enum
    {
        var bits = Convert.ToInt32(flags);
        return [.. Enumerable.Range(0, Enum.GetValues<T>().Length).Select(bit => 1 << bit).Where(mask => (bits & mask) != 0)];
    }
}
