namespace Brambleshire.Game.Ui.Reactive;

/// <summary>Hears every kind of change to a <see cref="ReactiveList{T}"/>.</summary>
public interface IReactiveListEventHandler<in T>
{
    void OnAdd(T item);

    void OnClear();

    void OnInsert(int index, T item);

    void OnRemoveAt(int index);

    void OnReplace(int index, T item);

    void OnValueChanged(int index, T item);
}
