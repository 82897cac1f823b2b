namespace Brambleshire.Game.Frame.Utilities;

/// <summary>The weighted pick.</summary>
public static class CollectionRandomExtensions
{
    /// <summary>An index drawn in proportion to each item's weight; a draw of exactly 1 gives the last. -1 when there are no items.</summary>
    /// <remarks>
    /// Plain loops over items of a class: the precompiled build holds code for them, where a sequence of weights and its sum would
    /// each be compiled when first used, in the frame that a chest or the wheel is first shown.
    /// </remarks>
    public static int GetRandomIndex<T>(this IReadOnlyList<T> items, Func<T, int> weightOf) where T : class
    {
        var total = 0f;
        for (var i = 0; i < items.Count; i++)
            total += weightOf(items[i]);

        var draw = Chance.Between(0, 1) * total;
        for (var i = 0; i < items.Count; i++)
        {
            var share = weightOf(items[i]);
            if (draw < share)
                return i;
            draw -= share;
        }

        return items.Count - 1;
    }
}
