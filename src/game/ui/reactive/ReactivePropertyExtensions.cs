namespace Brambleshire.Game.Ui.Reactive;

/// <summary>Links reactive values to each other.</summary>
public static class ReactivePropertyExtensions
{
    /// <summary>Makes <paramref name="source"/> follow <paramref name="other"/> from now on.</summary>
    public static void FromProperty<T>(this IReactiveProperty<T> source, IReadOnlyReactiveProperty<T> other)
    {
        source.Value = other.Value;
        other.Subscribe(value => source.Value = value);
    }
}
