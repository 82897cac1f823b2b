namespace Brambleshire.Engine.Content;

/// <summary>
/// An event that content can wire to methods: <c>Quit.OnAccept</c>, <c>Tabs.Select(2)</c>, <c>Badge:SetActive(false)</c>,
/// <c>Chest:ClipPlayer.Play(open)</c>, or a list of those. Code adds listeners of its own, which run after them.
/// </summary>
public class Callback
{
    private WiredCall[] _wired = [];
    private Action? _listeners;

    public virtual bool IsEmpty => _wired.Length == 0 && _listeners is null;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    /// <summary>Forgets the listeners that code added; content's stay.</summary>
    public virtual void Clear() => _listeners = null;

    public void Invoke() => Raise<object?>(null);

    internal static Callback Read(Entry entry, Type type, NodeScope scope)
    {
        var callback = (Callback)Kinds.Create(type);
        callback._wired = [.. entry.Items.Select(item => WiredCall.Read(item, type.GenericTypeArguments.FirstOrDefault(), scope))];
        return callback;
    }

    internal Callback Copy(Func<object?, object?> remap)
    {
        var copy = (Callback)Kinds.Create(GetType());
        copy._wired = [.. _wired.Select(call => call with { Target = remap(call.Target)!, Argument = remap(call.Argument) })];
        return copy;
    }

    private protected void Raise<T>(T value)
    {
        foreach (var call in _wired)
            call.Invoke(value);
        _listeners?.Invoke();
    }
}

/// <summary>A <see cref="Callback"/> with a value, which a wired method receives if it takes one and content gives none.</summary>
public sealed class Callback<T> : Callback
{
    private Action<T>? _listeners;

    public override bool IsEmpty => base.IsEmpty && _listeners is null;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public override void Clear()
    {
        base.Clear();
        _listeners = null;
    }

    public void Invoke(T value)
    {
        Raise(value);
        _listeners?.Invoke(value);
    }
}
