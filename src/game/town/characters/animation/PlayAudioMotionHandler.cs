/*
 * OnEnter resets the count and the clock, OnUpdate starts each sound as it falls due, and OnExit
 * stops the sound last reported by onLoad.
 */
namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Plays a sound a number of times from the start of a state, and stops it at the end.</summary>
public sealed class PlayAudioMotionHandler : StateBehaviour
{
    [SoundName] public string audioClipName = "";
    public float cycleOffset;
    public int count = 1;
    public bool loop;

    private int? _currentPlayedSound;
    private int _played;
    private float _timePassed;

    public override void OnEnter(Animator animator, AnimatorState state) => (_played, _timePassed) = (0, 0);

    public override void OnUpdate(Animator animator, AnimatorState state)
    {
        // With count 3 and cycleOffset 0.5, sounds fall due at 0, 0.5 and 1 seconds. A long frame
        // starts all those overdue, and an offset of 0 starts all three at once.
        for (; _played < count && _played * cycleOffset <= _timePassed; _played++)
            Managers.AudioManager.PlayAudioClip(audioClipName, looped: loop, onLoad: sound => _currentPlayedSound = sound);
        _timePassed += Clock.DeltaTime;
    }

    public override void OnExit(Animator animator, AnimatorState state)
    {
        if (_currentPlayedSound is { } sound)
            Managers.AudioManager.StopPlayingClip(sound);
        _currentPlayedSound = null;
    }
}
