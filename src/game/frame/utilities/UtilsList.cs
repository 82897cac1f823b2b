/*
 * Shuffles a list in place, swapping each item from the last down with a random one not after it.
 */
namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Operations on lists.</summary>
public static class UtilsList
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Chance.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }
}
