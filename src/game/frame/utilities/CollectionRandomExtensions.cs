namespace Brambleshire.Game.Frame.Utilities;

/// <summary>The weighted pick.</summary>
public static class CollectionRandomExtensions
{
    /// <summary>An index drawn in proportion to its weight; -1 when there are no weights.</summary>
    public static int GetRandomIndex<T>(this IEnumerable<T> weights) where T : INumber<T>
    {
        var shares = weights.Select(float.CreateChecked).ToArray();
        var draw = Chance.Value * shares.Sum();
        for (var i = 0; i < shares.Length; i++)
        {
            if (draw < shares[i])
                return i;
            draw -= shares[i];
        }

        return shares.Length - 1;
    }
}
