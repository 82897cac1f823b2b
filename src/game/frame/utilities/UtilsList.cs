namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Operations on lists.</summary>
public static class UtilsList
{
    /// <summary>The generator of every shuffle, apart from the rest of the game's chance, made when first needed.</summary>
    private static Random? rng;

    static UtilsList() => FrameLoop.Resetting += () => rng = null;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            rng ??= Chance.NewGenerator();
            var k = rng.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
