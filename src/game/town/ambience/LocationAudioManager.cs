using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Town.Ambience;

/// <summary>Plays and stops all the town's ambient sounds together.</summary>
public sealed class LocationAudioManager
{
    private readonly List<SoundSource> _list = [];
    private bool _audioEnable;
    private bool _isTownShown = true;

    public LocationAudioManager()
    {
        _audioEnable = Managers.AudioManager.IsSoundsEnabled;
        Managers.AudioManager.onSoundsStatusChanged += OnSoundsSwitched;
    }

    public void Add(SoundSource source)
    {
        _list.Add(source);
        Apply(source);
    }

    public void Remove(SoundSource source) => _list.Remove(source);

    public void Play() => SetTownShown(true);

    public void Stop() => SetTownShown(false);

    private void SetTownShown(bool shown)
    {
        _isTownShown = shown;
        _list.ForEach(Apply);
    }

    private void OnSoundsSwitched(bool enabled)
    {
        _audioEnable = enabled;
        _list.ForEach(Apply);
    }

    private void Apply(SoundSource source)
    {
        if (!_audioEnable || !_isTownShown)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }
}
