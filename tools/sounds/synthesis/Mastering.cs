/*
 * Filters a mixed track, folds or trims it, and scales it, all in place. The order in Finish
 * matters: the filters and the fold change both peak and loudness, so these are measured last. One
 * gain serves all channels, which keeps the balance between them.
 */
namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>Finishes a track: no offset or fizz, a clean end or a seamless loop, and the asked loudness without clipping.</summary>
public static class Mastering
{
    // Encoding moves the peaks a little, so they stay this far under full scale.
    private const double Ceiling = -2.5;
    private const double Silence = -50;
    private const double Moment = 0.2;
    private const double FadeOut = 0.02;

    public static void Finish(Track track, Recipe recipe)
    {
        // The length is tested first, because Peak throws on the empty channels of a track to
        // which nothing was added.
        if (track.Length == 0 || !(track.Peak() > 0))
            throw new RecipeException("The recipe makes no sound.");

        foreach (var channel in track.Channels)
        {
            var (offset, fizz) = (new Filter(35), new Filter(11000));
            for (var i = 0; i < track.Length; i++)
                channel[i] = (float)fizz.Step(offset.Step(channel[i]).High).Low;
        }

        if (recipe.Loop is { } beats)
            Fold(track, Track.Samples(recipe.Seconds(beats)));
        else
            Trim(track);

        // The smaller gain wins, so a sound with sharp peaks stays quieter than asked instead of
        // passing the ceiling.
        var gain = Math.Min(Decibels.ToFactor(recipe.Loudness) / LoudestMoment(track), Decibels.ToFactor(Ceiling) / track.Peak());
        foreach (var channel in track.Channels)
        {
            for (var i = 0; i < track.Length; i++)
                channel[i] *= (float)gain;
        }
    }

    /// <summary>
    /// Adds what rings on past the end of the loop to its start, so that the tail carries over the
    /// seam. With a length of 100, samples 100 to 249 land on 0 to 99 and then on 0 to 49. A track
    /// shorter than the loop is padded with silence.
    /// </summary>
    private static void Fold(Track track, int length)
    {
        foreach (var channel in track.Channels)
        {
            for (var i = length; i < track.Length; i++)
                channel[i % length] += channel[i];
        }

        track.Resize(length);
    }

    private static void Trim(Track track)
    {
        var threshold = track.Peak() * Decibels.ToFactor(Silence);
        track.Resize(track.Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > threshold)) + 1);
        // The fade takes 882 samples, or half of a very short sound, and brings the last sample to
        // zero.
        var fade = Math.Min(Track.Samples(FadeOut), track.Length / 2);
        foreach (var channel in track.Channels)
        {
            for (var i = 0; i < fade; i++)
                channel[track.Length - 1 - i] *= (float)i / fade;
        }
    }

    /// <summary>The root mean square of the loudest moment, weighted as the ear weighs it: less bass, more treble.</summary>
    private static double LoudestMoment(Track track)
    {
        var energy = new double[track.Length];
        foreach (var channel in track.Channels)
        {
            var (bass, treble) = (new Filter(70, 0.5), new Filter(1500, 0.5));
            for (var i = 0; i < track.Length; i++)
            {
                var sample = bass.Step(channel[i]).High;
                energy[i] += Math.Pow(sample + 0.6 * treble.Step(sample).High, 2) / track.Channels.Length;
            }
        }

        var window = Track.Samples(Moment);
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < energy.Length; i++)
        {
            sum += energy[i] - (i >= window ? energy[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        // The divisor is the full window of 8820 samples even for a shorter sound, so a steady
        // 0.05 seconds measures half as loud as 0.2 seconds at the same level.
        return Math.Sqrt(loudest / window);
    }
}
