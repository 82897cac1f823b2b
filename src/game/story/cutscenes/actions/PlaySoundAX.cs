/*
 * Hands the clip to the audio manager and completes at once, so even a looping sound does not hold
 * up the cutscene.
 */
namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>Starts a sound.</summary>
public sealed class PlaySoundAX : InstantAX
{
    [Authored, SoundName] private string _clipName = "";
    [Authored] private bool _isLooping;

    protected override void Act() => Managers.AudioManager.PlayAudioClip(_clipName, looped: _isLooping);
}
