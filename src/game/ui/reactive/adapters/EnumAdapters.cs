namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>One row of a table in a template.</summary>
public sealed class KeyValueData<TKey, TValue>
{
    public TKey? Key { get; set; }

    public TValue? Value { get; set; }
}

/// <summary>Shows a member of an enumeration.</summary>
public abstract class EnumAdapter<T> : IAdapter<T> where T : struct, Enum
{
    public abstract void OnValueChanged(T value);
}

/// <summary>Calls every row that is keyed with the value, in order. A template names a subclass that fixes the type.</summary>
public class EnumToCallbackAdapter<T> : EnumAdapter<T> where T : struct, Enum
{
    public KeyValueData<T, Callback>[] handlers = [];

    public override void OnValueChanged(T value)
    {
        foreach (var row in handlers)
        {
            if (EqualityComparer<T>.Default.Equals(row.Key, value))
                row.Value?.Invoke();
        }
    }
}
