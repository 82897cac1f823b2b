namespace Brambleshire.Game.Ui.Reactive;

/// <summary>Wires a listener to a list, or one list to another.</summary>
public static class ReactiveListExtensions
{
    public static void Subscribe<T>(this ReactiveList<T> list, IReactiveListEventHandler<T> listener)
    {
        list.OnAdd += listener.OnAdd;
        list.OnClear += listener.OnClear;
        list.OnInsert += listener.OnInsert;
        list.OnRemoveAt += listener.OnRemoveAt;
        list.OnReplace += listener.OnReplace;
        list.OnValueChanged += listener.OnValueChanged;
    }

    public static void UnSubscribe<T>(this ReactiveList<T> list, IReactiveListEventHandler<T> listener)
    {
        list.OnAdd -= listener.OnAdd;
        list.OnClear -= listener.OnClear;
        list.OnInsert -= listener.OnInsert;
        list.OnRemoveAt -= listener.OnRemoveAt;
        list.OnReplace -= listener.OnReplace;
        list.OnValueChanged -= listener.OnValueChanged;
    }

    /// <summary>
    /// Makes <paramref name="source"/> follow <paramref name="list"/> from now on. Indexes match only if it starts
    /// empty.
    /// </summary>
    public static void FromReactiveList<T>(this ReactiveList<T> source, ReactiveList<T> list)
    {
        foreach (var item in list)
            source.Add(item);

        list.OnAdd += source.Add;
        list.OnClear += source.Clear;
        list.OnInsert += source.Insert;
        list.OnRemoveAt += source.RemoveAt;
        list.OnReplace += source.Replace;
        list.OnValueChanged += (index, item) => source[index] = item;
    }
}
