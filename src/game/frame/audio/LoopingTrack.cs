using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Frame.Audio;

/// <summary>The music or the ambience: one sound that loops until another takes its place or it is stopped.</summary>
internal sealed class LoopingTrack(SoundSource source)
{
    private SoundData? _playing;
    private int _latestRequest;
    private float _proportion = 1;
    private float _volume = 1;

    public bool IsPlaying => source.IsPlaying;

    public void SetVolume(float volume)
    {
        _volume = volume;
        source.Volume = volume * _proportion;
    }

    public void Play(SoundData? sound, float volumeProportion)
    {
        if (sound is null)
            return;

        var request = ++_latestRequest;
        sound.Load(clip =>
        {
            // A stop or another track may have come while this one was loading.
            if (clip is not null && request == _latestRequest)
                Start(sound, clip, volumeProportion);
            else
                sound.Release(clip);
        });
    }

    public void Stop()
    {
        _latestRequest++;
        Unload();
    }

    private void Start(SoundData sound, Sound clip, float volumeProportion)
    {
        Unload();
        _playing = sound;
        _proportion = Scalar.Clamp01(volumeProportion);
        SetVolume(_volume);
        source.Sound = clip;
        source.Loop = true;
        source.Play();
    }

    private void Unload()
    {
        source.Stop();
        _playing?.Release(source.Sound);
        _playing = null;
    }
}
