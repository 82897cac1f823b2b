namespace Brambleshire.Game.Ui.Reactive;

/// <summary>Configures an object inside an expression.</summary>
public static class WithExtensions
{
    public static T With<T>(this T item, Action<T> action)
    {
        action(item);
        return item;
    }

    public static T With<T>(this T item, Action<T> action, Func<bool> condition) => condition() ? item.With(action) : item;
}
