/*
 * Has flite speak into a temporary wave file and turns that into samples at the track's rate. Say
 * runs the chain: silence is cut at the speaker's own rate, the rest is resampled, and Polish
 * filters and scales it. The values stay on the 16-bit scale until Polish divides by the peak,
 * after its filters have moved it.
 */
using System.Runtime.InteropServices;

namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>Spoken words, through flite.</summary>
public static class Speech
{
    private const int WaveHeaderSize = 44;
    private const int WaveRateOffset = 24;
    private const int SincReach = 16;

    // A wider range than the speaker's own makes a flat reading voice sound like a cheerful caller.
    private const double PitchRange = 0.14;

    private static readonly OutsideProgram Speaker = new("flite", "flite");

    public static float[] Say(string words, Layer layer)
    {
        // GetTempFileName creates the file at once, so it is deleted in the finally even when the
        // speaker fails.
        var file = Path.GetTempFileName();
        try
        {
            Speaker.Run(
            [
                "-voice", layer.Voice,
                "--setf", $"duration_stretch={layer.Stretch}",
                "--setf", $"int_f0_target_mean={layer.Pitch}",
                "--setf", $"int_f0_target_stddev={layer.Pitch * PitchRange}",
                "-t", words, "-o", file,
            ]);
            var wave = File.ReadAllBytes(file);
            // All that follows the header is taken as 16-bit samples of a single channel.
            var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderSize)).ToArray();
            return Polish(Resample(WithoutSilence(samples), BitConverter.ToInt32(wave, WaveRateOffset)));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Keeps the stretch between the first and last samples that reach 2.5 percent of the peak,
    /// plus up to 400 samples on either side for soft starts and ends of words. The casts to int
    /// matter: Math.Abs throws for the lowest short.
    /// </summary>
    private static short[] WithoutSilence(short[] samples)
    {
        const int margin = 400;
        var threshold = samples.Max(sample => Math.Abs((int)sample)) * 0.025;
        var first = Array.FindIndex(samples, sample => Math.Abs((int)sample) >= threshold);
        var last = Array.FindLastIndex(samples, sample => Math.Abs((int)sample) >= threshold);
        return samples[Math.Max(0, first - margin)..Math.Min(samples.Length, last + margin)];
    }

    private static float[] Resample(short[] samples, int rate)
    {
        // The product is a long because an int would overflow from 48,696 samples on.
        var result = new float[(long)samples.Length * Track.Rate / rate];
        for (var i = 0; i < result.Length; i++)
        {
            // An output sample is a weighted sum of up to 32 input samples around its place. From
            // a rate of 16000, sample 441 falls exactly on place 160, whose weight is 1 while its
            // neighbours get 0.
            var place = (double)i * rate / Track.Rate;
            for (var j = Math.Max(0, (int)place - SincReach + 1); j <= Math.Min(samples.Length - 1, (int)place + SincReach); j++)
                result[i] += (float)(samples[j] * Sinc(place - j) * Sinc((place - j) / SincReach));
        }

        return result;
    }

    private static double Sinc(double x) => x == 0 ? 1 : double.SinPi(x) / (Math.PI * x);

    /// <summary>Takes the boom out, lifts the consonants so that they carry over music, and brings the peak to full scale.</summary>
    private static float[] Polish(float[] samples)
    {
        var (boom, presence) = (new Filter(130), new Filter(3400, 0.6));
        var envelope = new Envelope(0.015, (double)samples.Length / Track.Rate, 0.025);
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = boom.Step(samples[i]).High;
            samples[i] = (float)((sample + 1.2 * presence.Step(sample).Band) * envelope.At((double)i / Track.Rate));
        }

        var peak = samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample / peak);
    }
}
