using System.Collections;

namespace Brambleshire.Game.Ui.Windows;

/// <summary>Plays a window's or a tab's named animations, and calls back once when one has stopped.</summary>
public abstract class BaseWindowAnimController : Component
{
    private Action? _onPlayedAction;

    /// <summary>Stores the callback for the next <see cref="Play"/>, in place of any other.</summary>
    public BaseWindowAnimController OnPlayed(Action? action)
    {
        _onPlayedAction = action;
        return this;
    }

    public BaseWindowAnimController Play(string animName, float scrollTimeTo = 0)
    {
        if (IsPlaying())
        {
            OnStop();
            StopRoutines();
        }

        if (Node.IsActiveInTree)
        {
            OnPlay(animName, scrollTimeTo);
            StartRoutine(AnimRoutine());
        }
        else
            ReportPlayed();
        return this;
    }

    public void Stop(bool invokeOnPlayedCallback)
    {
        OnStop();
        StopRoutines();
        if (invokeOnPlayedCallback)
            ReportPlayed();
    }

    /// <summary>Starts the animation.</summary>
    protected abstract BaseWindowAnimController OnPlay(string animName, float scrollTimeTo);

    protected abstract void OnStop();

    /// <summary>Whether any animation runs.</summary>
    public abstract bool IsPlaying();

    public abstract bool IsPlaying(string animName);

    protected override void OnDisabled() => Stop(invokeOnPlayedCallback: true);

    private IEnumerator AnimRoutine()
    {
        do
            yield return null;
        while (IsPlaying());
        ReportPlayed();
    }

    // Taken off before the call, so that a callback can store the next one.
    private void ReportPlayed()
    {
        var played = _onPlayedAction;
        _onPlayedAction = null;
        played?.Invoke();
    }
}
