using System.Collections;

namespace Brambleshire.Game.Ui.Playback;

/// <summary>Plays a named clip and says when nothing plays any more.</summary>
public sealed class SimpleAnimationPlayer : Component
{
    [Authored]
    private ClipPlayer _animation = null!;

    /// <summary>Completes at once when hidden or without such a clip. A play that is replaced never completes.</summary>
    public void Play(string animName, Action? onComplete = null)
    {
        if (!Node.IsActiveInTree || !_animation.Has(animName))
        {
            onComplete?.Invoke();
            return;
        }

        if (_animation.IsPlaying)
            StopRoutines();
        _animation.Play(animName);
        StartRoutine(CompleteWhenStill(onComplete));
    }

    public void Play(string animName, float delay, Action? onComplete = null)
    {
        if (Node.IsActiveInTree)
            StartRoutine(PlayAfter(delay, animName, onComplete));
        else
            onComplete?.Invoke();
    }

    /// <summary>A waiting play completes in the next frame.</summary>
    public void Stop() => _animation.Stop();

    public bool IsPlaying() => _animation.IsPlaying;

    public bool IsPlaying(string animName) => _animation.Plays(animName);

    private IEnumerator CompleteWhenStill(Action? onComplete)
    {
        yield return _animation.WhilePlaying();
        onComplete?.Invoke();
    }

    private IEnumerator PlayAfter(float delay, string animName, Action? onComplete)
    {
        for (; delay > 0; delay -= Clock.DeltaTime)
            yield return null;
        Play(animName, onComplete);
    }
}
