using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Frame.Audio;

/// <summary>
/// Plays the game's sounds by name, its music and its ambience, under the player's two switches. Until <see cref="Init"/> it is silent.
/// </summary>
public sealed partial class AudioManager : Asset, IDisposable
{
    /// <summary>With this many effects in use, those of low priority are refused.</summary>
    [Authored] private int _maxSoundsCount = 10;

    [Authored] private SoundsConfig _soundsConfig = null!;

    private AudioPresenter? _presenter;
    private WindowsController? _windows;
    private bool _soundEnabled;
    private float _soundVolume = 1;

    public event Action<bool>? onSoundsStatusChanged;

    /// <summary>The town's camera takes this along, so that the town's sounds are heard from where the player looks.</summary>
    public SoundListener? Listener => _presenter?.AudioListener;

    public bool IsSoundsEnabled => ReadSwitch(PreferencesConstants.SOUNDS_IS_ENABLED);

    public void Init()
    {
        Dispose();
        _presenter = new AudioPresenter();
        _soundEnabled = IsSoundsEnabled;
        _musicEnabled = IsMusicEnabled;
        ApplySoundVolume();
        ApplyMusicVolume();
        UiSounds.Player = PlayInterfaceSound;

        _windows = Locator.FindService<WindowsController>();
        _windows?.OnWindowOpenEvent += OnWindowOpen;
        _windows?.OnWindowCloseEvent += OnWindowClose;
    }

    public void Dispose()
    {
        _windows?.OnWindowOpenEvent -= OnWindowOpen;
        _windows?.OnWindowCloseEvent -= OnWindowClose;
        _volumeChange?.Stop();
        _presenter?.Destroy();
        _presenter = null;
    }

    /// <summary>Effects that are playing go on silently while the switch is off.</summary>
    public void SwitchSoundStatus(bool value)
    {
        if (value == _soundEnabled)
            return;

        _soundEnabled = value;
        WriteSwitch(PreferencesConstants.SOUNDS_IS_ENABLED, value);
        onSoundsStatusChanged?.Invoke(value);
        ApplySoundVolume();
    }

    public void ChangeSoundsVolume(float volume)
    {
        if (!_soundEnabled)
            return;

        _soundVolume = volume;
        ApplySoundVolume();
    }

    /// <summary>
    /// <paramref name="onLoad"/> gets the audio code when the sound starts, and <paramref name="onClipPlayed"/> comes one length later.
    /// Neither comes for a sound that is unknown, refused or switched off, so nothing that matters may wait for them.
    /// </summary>
    public void PlayAudioClip(
        string clipName,
        SoundSourceListType sourceListType = SoundSourceListType.Meta,
        SoundPriority priority = SoundPriority.Low,
        bool looped = false,
        Action<int>? onLoad = null,
        Action? onClipPlayed = null) =>
        Play(_soundsConfig.GetSoundByName(clipName, sourceListType), priority, looped, onLoad, onClipPlayed);

    /// <summary>The caller says the ball's letter, then its number.</summary>
    public void PlayBingoNumberAudioClip(string letter, string num) =>
        PlayAudioClip(letter, SoundSourceListType.Core, onClipPlayed: () => PlayAudioClip(num, SoundSourceListType.Core));

    public void StopPlayingClip(int audioCode) => _presenter?.Effects.Stop(audioCode);

    public void PausePlayingClip(int audioCode) => _presenter?.Effects.Find(audioCode)?.Pause();

    public void ResumeClipIfInPause(int audioCode) => _presenter?.Effects.Find(audioCode)?.Resume();

    public bool IsAudioClipCodePlaying(int audioCode) => _presenter?.Effects.Find(audioCode) is { IsPlaying: true };

    private static bool ReadSwitch(string key) => Preferences.GetInt(key, 1) > 0;

    private static void WriteSwitch(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        Preferences.Save();
    }

    private void OnWindowOpen(IWindowView window) => PlayAudioClip(AudioConstants.OPEN_WINDOW);

    private void OnWindowClose(IWindowView window) => PlayAudioClip(AudioConstants.CLOSE_WINDOW);

    private void PlayInterfaceSound(Sound clip) => Play(new SoundData { audioClip = clip }, SoundPriority.Low);

    private void Play(
        SoundData? sound,
        SoundPriority priority,
        bool looped = false,
        Action<int>? onLoad = null,
        Action? onClipPlayed = null,
        Action? onNotPlayed = null)
    {
        if (sound is null || _presenter?.Effects is not { } effects || !Admits(effects, priority))
        {
            onNotPlayed?.Invoke();
            return;
        }

        if (priority == SoundPriority.Exclusively)
            effects.StopAll();
        effects.Play(sound, looped, OnStarted, onNotPlayed);

        void OnStarted(int audioCode, Sound clip)
        {
            onLoad?.Invoke(audioCode);
            if (onClipPlayed is not null)
                InvokeHelper.Invoke(onClipPlayed, clip.Length);
        }
    }

    private bool Admits(SoundEffects effects, SoundPriority priority) =>
        _soundEnabled && (effects.CountInUse() < _maxSoundsCount || priority >= SoundPriority.High);

    private void ApplySoundVolume() => _presenter?.Effects.SetVolume(_soundEnabled ? _soundVolume : 0);
}
