namespace Brambleshire.Game.Town.Birds;

public static class ListExtension
{
    /// <summary>Any one entry, each as likely. An empty list has none to give, and says so.</summary>
    public static T RandomItem<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? Chance.Pick(list) : throw new InvalidOperationException("Cannot select a random item from an empty list");
}
