using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Town.Ambience;

/// <summary>Plays and stops all the town's ambient sounds together, and silences them while sounds are off.</summary>
public sealed class LocationAudioManager
{
    private readonly List<SoundSource> _list = [];
    private bool _audioEnable;

    public LocationAudioManager()
    {
        _audioEnable = Managers.AudioManager.IsSoundsEnabled;
        Managers.AudioManager.onSoundsStatusChanged += OnSoundsSwitched;
    }

    /// <summary>A source that comes while sounds are on does as it would by itself.</summary>
    public void Add(SoundSource source)
    {
        _list.Add(source);
        if (!_audioEnable)
            source.Stop();
    }

    public void Remove(SoundSource source) => _list.Remove(source);

    public void Play()
    {
        if (_audioEnable)
            _list.ForEach(source => source.Play());
    }

    public void Stop() => _list.ForEach(source => source.Stop());

    /// <summary>Switching sounds on plays the town again, even while a round hides it.</summary>
    private void OnSoundsSwitched(bool enabled)
    {
        _audioEnable = enabled;
        if (enabled)
            Play();
        else
            Stop();
    }
}
