/*
 * Turns a path of frequencies into samples, as a stack of harmonics or as filtered noise. Tone and
 * Noise hand Follow a source, which it calls once per sample, in order, with the frequency of that
 * moment, before it shapes the level. A source keeps its phase or filter state between calls, so
 * it serves one sound only.
 */
namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>Sounds that follow a path of frequencies: chirps, pops, bleats, whooshes, wind.</summary>
public static class Glide
{
    private const double FormantQ = 4;

    public static float[] Tone(Layer layer, double[] path, Recipe recipe, double semitones)
    {
        var formants = layer.Formants.Select(hertz => new Filter(hertz, FormantQ)).ToArray();
        var phase = 0.0;
        return Follow(layer, path, recipe, semitones, hertz =>
        {
            // The phase is summed up, not computed from the time, so the wave does not jump when
            // the frequency changes.
            phase += Math.Tau * hertz / Track.Rate;
            var sample = 0.0;
            // Harmonics from half the sample rate upwards would fold back as false, lower tones.
            for (var n = 1; n <= layer.Harmonics && n * hertz < Track.Rate / 2.0; n++)
                sample += Math.Sin(n * phase) / n;
            return formants is [] ? sample : 2 * formants.Sum(formant => formant.Step(sample).Band);
        });
    }

    public static float[] Noise(Layer layer, double[] path, Recipe recipe, double semitones, Random chance) =>
        Follow(layer, path, recipe, semitones, new NoiseBand(layer.Q, chance).Next);

    private static float[] Follow(Layer layer, double[] path, Recipe recipe, double semitones, Func<double, double> source)
    {
        if (path is [] || path.Min() <= 0 || layer.Length <= 0)
            throw new RecipeException("A tone or a noise needs frequencies and a length above zero.");

        var envelope = new Envelope(recipe.Seconds(layer.Attack), recipe.Seconds(layer.Length), recipe.Seconds(layer.Release));
        var samples = new float[Track.Samples(envelope.Length)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.Rate;
            var hertz = Along(path, time / envelope.Length) * double.Exp2((semitones + layer.Vibrato.At(time)) / 12);
            var level = envelope.At(time) * Math.Exp(-time / recipe.Seconds(layer.Decay)) * (1 + layer.Tremolo.At(time));
            samples[i] = (float)(source(hertz) * level);
        }

        return samples;
    }

    /// <summary>
    /// Glides by equal ratios: halfway between 200 and 800, place is 0.5 and the result is 200 *
    /// 4^0.5 = 400. This needs frequencies above zero, which Follow checks.
    /// </summary>
    private static double Along(double[] path, double share)
    {
        var place = share * (path.Length - 1);
        var (from, to) = (path[(int)place], path[Math.Min((int)place + 1, path.Length - 1)]);
        return from * Math.Pow(to / from, place % 1);
    }
}
