namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>
/// Takes an adapter to each new value. A new value silences the animation before it, so the display always ends
/// on the newest.
/// </summary>
internal sealed class Smoother
{
    private int _latest;

    /// <summary>A value has come before.</summary>
    public bool HasStarted => _latest > 0;

    public void Move(float from, float to, float duration, bool animate, Action<float> show)
    {
        var step = TakeOver(show);
        if (animate && duration > 0)
            AnimationUtils.AnimateValueAsync(from, to, duration, step);
        else
            step(to);
    }

    public void Move(int from, int to, float duration, bool animate, Action<int> show)
    {
        var step = TakeOver(show);
        if (animate && duration > 0)
            AnimationUtils.AnimateValueAsync(from, to, duration, step);
        else
            step(to);
    }

    private Action<T> TakeOver<T>(Action<T> show)
    {
        var turn = ++_latest;
        return value =>
        {
            if (turn == _latest)
                show(value);
        };
    }
}
