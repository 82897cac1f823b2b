/*
 * Starts clip, effect and sound on one tap, and _isPlaying swallows further taps until the clip's
 * length has passed. Without a clip nothing answers, not even the sound.
 */
namespace Brambleshire.Game.Town.Interaction;

/// <summary>A decoration that answers a tap with a clip, an effect and a sound.</summary>
public sealed class AnimatedObject : Component, IPointerClickHandler
{
    [Authored] private Node? _particleRoot;
    [Authored] private Clip? _animClip;
    [Authored] private AssetReference<Template>? _particlePrefab;
    [Authored, SoundName] private string _soundClipName = "";

    private Node? _particle;
    private bool _isPlaying;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_isPlaying || _animClip is null || pointer.IsDragging)
            return;

        _isPlaying = true;
        Node.GetOrAdd<ClipPlayer>().Play(_animClip);
        InvokeHelper.Invoke(() => _isPlaying = false, _animClip.Length);
        // The last tap's effect is removed only here, at the next tap; the check covers one that
        // is already gone or was never made.
        if (_particle.Exists())
            _particle.Destroy();
        if (_particlePrefab is { IsSet: true })
            _particlePrefab.Instantiate(_particleRoot ?? Node).Then(load => _particle = load.Result);
        if (_soundClipName != "")
            Managers.AudioManager.PlayAudioClip(_soundClipName);
    }
}
