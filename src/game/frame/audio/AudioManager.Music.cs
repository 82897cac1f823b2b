using System.Collections;

namespace Brambleshire.Game.Frame.Audio;

// The music and the ambience, which share one switch and one volume.
public sealed partial class AudioManager
{
    private const float DuckedVolume = 0.2f;
    private const float SmoothingStep = 0.1f;

    /// <summary>Seconds that a smooth change of the music's volume takes.</summary>
    [Authored] private float _smoothingTime = 2;

    private bool _musicEnabled;
    private float _musicVolume = 1;
    private Routine? _volumeChange;

    public bool IsMusicEnabled => ReadSwitch(PreferencesConstants.MUSIC_IS_ENABLED);

    public bool IsGameMusicClipCodePlaying() => _presenter is { Music.IsPlaying: true };

    /// <summary>Switching on starts the music of <paramref name="fromScene"/>, and in the town the ambience too.</summary>
    public void SwitchMusicStatus(bool value, GameMusicType fromScene = GameMusicType.MainGameMusic)
    {
        if (value == _musicEnabled)
            return;

        _musicEnabled = value;
        WriteSwitch(PreferencesConstants.MUSIC_IS_ENABLED, value);
        ApplyMusicVolume();
        if (!value)
            return;

        PlayGameMusicClip(fromScene);
        if (fromScene == GameMusicType.MainGameMusic)
            PlayAmbient();
    }

    /// <summary>With the switch off the track runs unheard.</summary>
    public void PlayGameMusicClip(GameMusicType sceneType, float volumeProportion = 1) =>
        _presenter?.Music.Play(_soundsConfig.GetGameMusicDataByIndex((int)sceneType), volumeProportion);

    /// <summary>The ambience loops until it is stopped, and stays stopped until this is called again.</summary>
    public void PlayAmbient(float volumeProportion = 1)
    {
        if (_musicEnabled)
            _presenter?.Ambience.Play(_soundsConfig.GetAmbientSoundsDataByIndex(0), volumeProportion);
    }

    /// <summary>The town's music and ambience, if the switch is on.</summary>
    public void PlayTownMusic()
    {
        if (!_musicEnabled)
            return;

        PlayGameMusicClip(GameMusicType.MainGameMusic);
        PlayAmbient();
    }

    /// <summary>Stops the music and the ambience and leaves the player's switch as it is.</summary>
    public void SilenceMusic()
    {
        _presenter?.Music.Stop();
        StopAmbientClip();
    }

    public void StopAmbientClip() => _presenter?.Ambience.Stop();

    /// <summary>Replaces a change that is under way. A volume of 0 stops the music and the ambience.</summary>
    public void ChangeMusicVolume(float volume, bool isSmoothly = false)
    {
        _volumeChange?.Stop();
        if (isSmoothly)
            _volumeChange = InvokeHelper.Invoke(ChangeVolumeSmooth(volume));
        else
            SetMusicVolume(volume);
    }

    /// <summary>Lowers the music for the length of the fanfare, if that can be played.</summary>
    public void PlayWinBingoClip()
    {
        ChangeMusicVolume(DuckedVolume);
        Play(
            _soundsConfig.GetSoundByName(AudioConstants.BINGO_WIN, SoundSourceListType.Meta),
            SoundPriority.High,
            onClipPlayed: () => ChangeMusicVolume(1, isSmoothly: true),
            onNotPlayed: () => ChangeMusicVolume(1));
    }

    private IEnumerator ChangeVolumeSmooth(float target)
    {
        var start = _musicVolume;
        var steps = Math.Max(1, Scalar.RoundToInt(_smoothingTime / SmoothingStep));
        for (var step = 1; step <= steps; step++)
        {
            yield return Wait.Seconds(SmoothingStep);
            SetMusicVolume(float.Lerp(start, target, (float)step / steps));
        }
    }

    private void SetMusicVolume(float volume)
    {
        _musicVolume = volume;
        ApplyMusicVolume();
    }

    private void ApplyMusicVolume()
    {
        if (_presenter is null)
            return;

        var volume = _musicEnabled ? _musicVolume : 0;
        foreach (var track in (ReadOnlySpan<LoopingTrack>)[_presenter.Music, _presenter.Ambience])
        {
            track.SetVolume(volume);
            if (volume <= 0)
                track.Stop();
        }
    }
}
