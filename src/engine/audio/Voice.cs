namespace Brambleshire.Engine.Audio;

/// <summary>
/// The audible side of one playing of a sound. The main thread sets its controls and the device's thread reads them;
/// each is a single word, and one that arrives a buffer late does no harm.
/// </summary>
internal sealed class Voice(Sound sound, double startTime)
{
    private Task<ISampleReader>? _opening;
    private Resampler? _resampler;
    private Vector2 _gain;

    public Sound Sound => sound;
    public double StartTime => startTime;

    public float Volume { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Nothing more will be heard of it.</summary>
    public bool IsSpent { get; private set; }

    /// <summary>Adds the next frames to <paramref name="output"/>. The level glides over the buffer, so no change clicks.</summary>
    public void MixInto(Span<Vector2> output)
    {
        var stopped = IsStopped;
        var silenced = stopped || IsPaused;
        var target = silenced ? Vector2.Zero : Volume * Vector2.Min(Vector2.One, new Vector2(1 - Pan, 1 + Pan));
        if (silenced && _gain == Vector2.Zero)
            IsSpent = stopped;
        else if (Open(target) is { } resampler)
            Add(resampler, output, target);
    }

    /// <summary>Decoding starts here, at the device's first call, so a run without a device decodes nothing.</summary>
    private Resampler? Open(Vector2 firstGain)
    {
        if (_resampler is not null)
            return _resampler;

        _opening ??= sound.OpenReader();
        if (!_opening.IsCompleted)
            return null;

        _gain = firstGain;
        return _resampler = new Resampler(_opening.GetAwaiter().GetResult(), sound.Channels);
    }

    private void Add(Resampler resampler, Span<Vector2> output, Vector2 target)
    {
        var step = Pitch * sound.SampleRate / Mixer.SampleRate;
        var loop = Loop;
        var glide = (target - _gain) / output.Length;
        for (var i = 0; i < output.Length && !resampler.HasEnded; i++)
            output[i] += resampler.Next(step, loop) * (_gain + glide * (i + 1));

        _gain = target;
        IsSpent = resampler.HasEnded;
    }
}
