using System.Runtime.InteropServices;

namespace Brambleshire.Engine.Audio;

/// <summary>
/// Adds up the playing sounds for the sound device. Nothing in the game waits for it: a <see cref="SoundSource"/> keeps
/// its own time, so the game behaves the same when there is no device and <see cref="Mix"/> is never called.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxVoices = 32;

    // Two starts of one sound this close together are heard as a single, harsher one.
    private const double SameMoment = 0.025;

    // Above this level the sum bends towards full scale instead of clipping.
    private const float Knee = 0.8f;

    private static readonly Voice?[] Voices = new Voice?[MaxVoices];

    static Mixer() => FrameLoop.Resetting += () =>
    {
        Array.Clear(Voices);
        ListenerPosition = default;
    };

    /// <summary>Where in the world the player hears from.</summary>
    public static Vector2 ListenerPosition { get; set; }

    /// <summary>Fills <paramref name="samples"/> with interleaved left and right samples. Called from the device's thread.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        if (frames.IsEmpty)
            return;

        for (var i = 0; i < Voices.Length; i++)
        {
            if (Volatile.Read(ref Voices[i]) is { } voice && !Continues(voice, frames))
                Interlocked.CompareExchange(ref Voices[i], null, voice);
        }

        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    internal static void Add(Voice voice)
    {
        if (!IsEcho(voice))
            Volatile.Write(ref Voices[LeastMissed()], voice);
    }

    private static bool Continues(Voice voice, Span<Vector2> frames)
    {
        try
        {
            voice.MixInto(frames);
            return !voice.IsSpent;
        }
        catch (Exception error)
        {
            // Whatever a damaged file makes the decoder throw must not reach the device's native thread.
            Report(voice.Sound, error);
            return false;
        }
    }

    private static void Report(Sound sound, Exception error) =>
        FrameLoop.Post(() => Log.Error($"The sound {sound.AssetPath} cannot be played: {error.Message}"));

    private static bool IsEcho(Voice voice)
    {
        foreach (var other in Voices)
        {
            if (other is { IsStopped: false, Loop: false } && !voice.Loop && other.Sound == voice.Sound
                && other.Volume >= voice.Volume && voice.StartTime - other.StartTime < SameMoment)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A free place, or else that of the voice that is closest to its end; loops go last.</summary>
    private static int LeastMissed()
    {
        var (place, soonest) = (0, double.PositiveInfinity);
        for (var i = 0; i < Voices.Length; i++)
        {
            if (Voices[i] is not { } voice)
                return i;

            var end = voice.IsStopped ? 0 : voice.Loop ? double.MaxValue : voice.StartTime + voice.Sound.Length;
            if (end < soonest)
                (place, soonest) = (i, end);
        }

        return place;
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
