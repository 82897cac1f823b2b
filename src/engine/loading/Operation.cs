using System.Runtime.CompilerServices;
using Brambleshire.Engine.Routines;

namespace Brambleshire.Engine.Loading;

/// <summary>A load or download of the <see cref="Catalog"/>. It ends in a later frame; yield it, await it, or give it a callback.</summary>
public sealed class Operation<T> : Wait where T : class
{
    private Action<Operation<T>>? _callbacks;
    private Func<float>? _progress;

    public bool IsDone { get; private set; }

    public override bool IsOver => IsDone;

    public bool Succeeded => Result is not null;

    /// <summary>Null until it is done, and after a failure.</summary>
    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _progress?.Invoke() ?? 0;

    /// <summary>Calls back when it is done; at once if it already is.</summary>
    public Operation<T> Then(Action<Operation<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            _callbacks += callback;
        return this;
    }

    /// <summary>Awaiting a failed operation throws its error.</summary>
    public TaskAwaiter<T> GetAwaiter()
    {
        var done = new TaskCompletionSource<T>();
        Then(_ =>
        {
            if (Result is null)
                done.SetException(Error!);
            else
                done.SetResult(Result);
        });
        return done.Task.GetAwaiter();
    }

    /// <summary>Does <paramref name="work"/> at the start of the next frame. Its failure is logged.</summary>
    internal static Operation<T> NextFrame(Func<T> work)
    {
        var operation = new Operation<T>();
        FrameLoop.Post(() =>
        {
            T result;
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                if (error is ContentException)
                    Log.Error(error.Message);
                else if (error is not OperationCanceledException)
                    Log.Exception(error);
                operation.Fail(error);
                return;
            }

            operation.Succeed(result);
        });
        return operation;
    }

    internal void Measure(Func<float> progress) => _progress = progress;

    internal void Succeed(T result)
    {
        Result = result;
        End();
    }

    internal void Fail(Exception error)
    {
        Error = error;
        End();
    }

    private void End()
    {
        IsDone = true;
        foreach (var callback in Delegate.EnumerateInvocationList(_callbacks))
            Log.Guard(this, callback);
        _callbacks = null;
    }
}
