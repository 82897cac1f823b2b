namespace Brambleshire.Game.Frame.Tasks;

/// <summary>A task that calls a function with an object.</summary>
public sealed class MakeActionTask<T> : BaseTask
{
    private readonly T _obj;
    private readonly Action<T, Action> _work;
    private readonly string _methodName;

    /// <summary>The task completes when <paramref name="action"/> returns.</summary>
    public MakeActionTask(T obj, Action<T> action, bool isAsync = false)
        : this(obj, ThenComplete(action), isAsync) => _methodName = action.Method.Name;

    /// <summary>The task completes when <paramref name="action"/> calls the action that it is given.</summary>
    public MakeActionTask(T obj, Action<T, Action> action, bool isAsync = false)
        : base(isAsync)
    {
        _obj = obj;
        _work = action;
        _methodName = action.Method.Name;
    }

    public override ITask Do()
    {
        _work(_obj, Complete);
        return this;
    }

    public override string ToString() => $"{_obj}_{_methodName}";

    private static Action<T, Action> ThenComplete(Action<T> action) => (obj, complete) =>
    {
        action(obj);
        complete();
    };
}
