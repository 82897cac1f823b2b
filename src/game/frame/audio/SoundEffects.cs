/*
 * Plays sounds on pooled sources and gives each a number by which callers can find or stop it.
 * Play loads the clip, and in the load's callback Start takes an idle source, or adds one to the
 * root node, and files it under a new code. Stop releases the clip and returns the source to the
 * pool. A sound that ends by itself stays filed until CountInUse sweeps it out.
 */
using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Frame.Audio;

/// <summary>The effects that are playing, each under its audio code, on sources that are used again and again.</summary>
internal sealed class SoundEffects(Node root)
{
    private readonly Dictionary<int, AudioSourceData> _sourceMedia = [];
    private readonly Stack<SoundSource> _idleSources = new();
    private int _audioCodeIndex;
    private int _loading;
    private float _volume = 1;

    /// <summary>Those that are playing, paused or still loading.</summary>
    public int CountInUse()
    {
        ScanForEndedSources();
        return _sourceMedia.Count + _loading;
    }

    public void SetVolume(float volume)
    {
        _volume = volume;
        foreach (var entry in _sourceMedia.Values)
            entry.Source.Volume = volume * entry.RequestedVolume;
    }

    /// <summary>Calls back with the audio code and the clip once the sound has started, or with <paramref name="failed"/>.</summary>
    public void Play(SoundData sound, bool looped, Action<int, Sound>? started = null, Action? failed = null)
    {
        // Counted before Load, because a sound with its own clip calls back at once, inside this
        // call.
        _loading++;
        sound.Load(clip =>
        {
            _loading--;
            if (clip is null)
            {
                DebugLogAdvanced.LogErrorFormat(DebugLogType.Quests, "Clip not found by name:{0}", sound.soundName);
                failed?.Invoke();
            }
            else if (root.IsDestroyed)
            {
                // The node was destroyed during the load, so the clip is given back and neither
                // callback runs.
                sound.Release(clip);
            }
            else
            {
                var code = Start(sound, clip, looped);
                started?.Invoke(code, clip);
            }
        });
    }

    public SoundSource? Find(int audioCode) => _sourceMedia.GetValueOrDefault(audioCode)?.Source;

    public void Stop(int audioCode)
    {
        if (!_sourceMedia.Remove(audioCode, out var entry))
            return;

        entry.Source.Stop();
        // The clip is read from the source before the push, since Start may give an idle source
        // another one.
        entry.Data.Release(entry.Source.Sound);
        _idleSources.Push(entry.Source);
    }

    public void StopAll()
    {
        foreach (var code in _sourceMedia.Keys)
            Stop(code);
    }

    private int Start(SoundData sound, Sound clip, bool looped)
    {
        var source = _idleSources.TryPop(out var idle) ? idle : root.Add<SoundSource>();
        // An authored volume of 1.5 counts as 1. With _volume at 0.5, an authored 0.8 plays at
        // 0.4.
        var entry = new AudioSourceData(source, sound, Scalar.Clamp01(sound.volume));
        source.Sound = clip;
        source.Loop = looped;
        source.Volume = _volume * entry.RequestedVolume;
        source.Play();
        // Codes count up from 1, so an old code does not reach a later sound on the same source.
        _sourceMedia.Add(++_audioCodeIndex, entry);
        return _audioCodeIndex;
    }

    private void ScanForEndedSources()
    {
        // Stop removes the entry being visited, which modern .NET allows while a Dictionary is
        // enumerated.
        foreach (var (code, entry) in _sourceMedia)
        {
            // A paused source is not playing either, so both flags are tested to keep it filed.
            if (entry.Source is { IsPlaying: false, IsPaused: false })
                Stop(code);
        }
    }

    private sealed record AudioSourceData(SoundSource Source, SoundData Data, float RequestedVolume);
}
