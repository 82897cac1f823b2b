/*
 * Wraps a plain list so that views can follow it change by change. Each mutating method edits the
 * inner list and then raises its event on the same call, so listeners already see the new state. A
 * bad index throws before any event is raised.
 */
using System.Collections;

namespace Brambleshire.Game.Ui.Reactive;

/// <summary>A list that raises one event for each kind of change, after making the change.</summary>
public class ReactiveList<T> : IReactiveList, IList<T>
{
    private readonly List<T> _list = [];

    public event Action<T>? OnAdd;
    public event Action? OnClear;
    public event Action<int, T>? OnInsert;
    public event Action<int>? OnRemoveAt;
    public event Action<int, T>? OnReplace;
    public event Action<int, T>? OnValueChanged;

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    /// <summary>The items themselves, not a copy: later changes show here.</summary>
    public IReadOnlyList<T> Values => _list;

    public T this[int index]
    {
        get => _list[index];
        // Raises the same event as ValueChanged, whereas Replace raises OnReplace, so the choice
        // decides what listeners hear.
        set
        {
            _list[index] = value;
            OnValueChanged?.Invoke(index, value);
        }
    }

    public void Add(T item)
    {
        _list.Add(item);
        OnAdd?.Invoke(item);
    }

    public void Insert(int index, T item)
    {
        _list.Insert(index, item);
        OnInsert?.Invoke(index, item);
    }

    public void RemoveAt(int index)
    {
        _list.RemoveAt(index);
        // Listeners get only the index, and the item has already gone; one that needs it must have
        // kept it.
        OnRemoveAt?.Invoke(index);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index < 0)
            return false;

        // Goes through RemoveAt so that listeners hear of it; only the first equal item goes.
        RemoveAt(index);
        return true;
    }

    public void Clear()
    {
        _list.Clear();
        // Raised once for the whole list, even if it was empty, with no OnRemoveAt for the items.
        OnClear?.Invoke();
    }

    public void Replace(int index, T item)
    {
        _list[index] = item;
        OnReplace?.Invoke(index, item);
    }

    /// <summary>Tells the listeners that the item changed inside.</summary>
    public void ValueChanged(int index)
    {
        var item = _list[index];
        OnValueChanged?.Invoke(index, item);
    }

    public int IndexOf(T item) => _list.IndexOf(item);

    public bool Contains(T item) => _list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    /// <summary>
    /// Adding or removing items inside a foreach makes its next step throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
