namespace Brambleshire.Engine.Audio;

/// <summary>Plays one sound at a time. Its place in the sound follows the frames, so it is the same with and without a device.</summary>
public sealed class SoundSource : Component
{
    // How far to one side a source at the edge of its range is heard; never in one ear only.
    private const float WidestPan = 0.7f;

    private Voice? _voice;

    [Authored] public Sound? Sound { get; set; }

    [Authored] public float Volume { get; set; } = 1;

    /// <summary>The speed; 2 is an octave up.</summary>
    [Authored] public float Pitch { get; set; } = 1;

    [Authored] public bool Loop { get; set; }

    [Authored] public bool PlayOnEnable { get; set; }

    /// <summary>Up to this distance from the listener, in world units and ignoring depth, the sound is at full volume.</summary>
    [Authored] public float MinDistance { get; set; }

    /// <summary>At this distance the sound has faded out. With 0 it is heard everywhere alike.</summary>
    [Authored] public float MaxDistance { get; set; }

    /// <summary>Seconds into the sound.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => _voice is { IsPaused: false };

    public bool IsPaused => _voice is { IsPaused: true };

    /// <summary>Starts <see cref="Sound"/> from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null || !IsLive)
            return;

        _voice = new Voice(Sound, Clock.UnscaledTime);
        Steer(_voice);
        Mixer.Add(_voice);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        Release();
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void LateUpdate()
    {
        if (_voice is not { IsPaused: false } voice)
            return;

        Steer(voice);
        Time += Clock.UnscaledDeltaTime * voice.Pitch;
        if (Loop)
            Time %= voice.Sound.Length;
        else if (Time >= voice.Sound.Length)
            Release();
    }

    /// <summary>The device runs a little behind the frames, so a voice that is merely let go rings out to its end.</summary>
    private void Release()
    {
        _voice = null;
        Time = 0;
    }

    private void Steer(Voice voice)
    {
        var offset = MaxDistance > 0 ? Node.Position.XY() - Mixer.ListenerPosition : Vector2.Zero;
        var nearness = 1 - Scalar.InverseLerp(MinDistance, MaxDistance, offset.Length());
        voice.Volume = Scalar.Clamp01(Volume) * nearness * nearness;
        voice.Pan = MaxDistance > 0 ? WidestPan * Math.Clamp(offset.X / MaxDistance, -1, 1) : 0;
        voice.Pitch = Math.Max(0, Pitch);
        voice.Loop = Loop;
    }
}
