using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Town.Ambience;

/// <summary>Hands the sound source beside it to the <see cref="LocationAudioManager"/> while it is enabled.</summary>
public sealed class LocationAudioSource : Component
{
    [Authored] private SoundSource _audioSource = null!;

    protected override void OnEnabled() => Locator.GetService<LocationAudioManager>().Add(_audioSource);

    protected override void OnDisabled() => Locator.FindService<LocationAudioManager>()?.Remove(_audioSource);
}
