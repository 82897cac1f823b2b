/*
 * Builds a track from a recipe: Record performs the layers one by one, then adds the reverb and
 * masters the result. Perform sends a layer with an instrument to Play, which mixes it in note by
 * note, and turns the other kinds into one run of samples. They share the one _chance, so adding,
 * dropping or reordering a draw changes what is drawn after it.
 */
using Brambleshire.Tools.Sounds.Music;

namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>Performs a recipe. All chance is seeded by the sound's name, so a recipe always gives the same samples.</summary>
public sealed class Studio
{
    // Players are never quite on the beat or equally loud twice, and they lean on the first beat of a bar.
    private const double LooseSeconds = 0.005;
    private const double LooseDecibels = 1.1;
    private const double BarAccent = 1.2;
    private const double OffBeatAccent = -1.8;
    private const double ScatterDecibels = 8;

    private readonly Recipe _recipe;
    private readonly Track _track;
    private readonly Random _chance;

    private Studio(Recipe recipe, int seed)
    {
        _recipe = recipe;
        _track = new Track(recipe.Stereo);
        _chance = new Random(seed);
    }

    public static Track Record(Recipe recipe, string name)
    {
        // string.GetHashCode differs from run to run, so the seed is worked out here: "ab" gives
        // 17 * 31 + 97 = 624, then 624 * 31 + 98 = 19442. Long names simply wrap round.
        var studio = new Studio(recipe, name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
        foreach (var layer in recipe.Layers)
        {
            for (var i = 0; i < layer.Times; i++)
                studio.Perform(studio.Repeat(layer, i));
        }

        // The reverb comes before the mastering, which folds or trims its tail and counts it in
        // the loudness.
        if (recipe.Reverb > 0)
            Reverb.Apply(studio._track, recipe.Reverb, recipe.Room);
        Mastering.Finish(studio._track, recipe);
        return studio._track;
    }

    /// <summary>
    /// Moves a copy on by Every for each repeat. Scatter then delays it by a random share and makes
    /// it up to 8 dB quieter; a pan beyond the sides is clamped in Track.Add.
    /// </summary>
    private Layer Repeat(Layer layer, int index)
    {
        var repeat = layer with { At = layer.At + index * layer.Every, Transpose = layer.Transpose + _chance.Spread(layer.Vary) };
        return layer.Scatter == 0 ? repeat : repeat with
        {
            At = repeat.At + _chance.NextDouble() * layer.Scatter,
            Gain = layer.Gain - _chance.NextDouble() * ScatterDecibels,
            Pan = layer.Pan + _chance.Spread(0.5),
        };
    }

    private void Perform(Layer layer)
    {
        if (layer.Play is { } instrument)
        {
            Play(Instruments.Named(instrument), layer);
            return;
        }

        var samples = layer switch
        {
            { Tone: { } path } => Glide.Tone(layer, path, _recipe, layer.Transpose),
            { Noise: { } path } => Glide.Noise(layer, path, _recipe, layer.Transpose, _chance),
            { Say: { } words } => Speech.Say(words, layer),
            _ => throw new RecipeException("Each layer needs one of play, tone, noise and say."),
        };
        _track.Add(samples, _recipe.Seconds(layer.At), Decibels.ToFactor(layer.Gain), layer.Pan);
    }

    private void Play(Instrument instrument, Layer layer)
    {
        foreach (var stroke in Score.Of(layer, _recipe))
        {
            var start = _recipe.Seconds(layer.At + Swung(stroke.Start)) + _chance.Spread(LooseSeconds);
            // The end is swung like the start, so that notes still meet: with a Swing of 0.16, a
            // half beat from 0 lasts 0.66 beats and the next one 0.34.
            var seconds = _recipe.Seconds(Swung(stroke.Start + stroke.Beats) - Swung(stroke.Start));
            var accent = stroke.Start % _recipe.Meter == 0 ? BarAccent : stroke.Start % 1 == 0 ? 0 : OffBeatAccent;
            foreach (var (i, key) in stroke.Keys.Index())
            {
                // Dividing by the root of the number of keys keeps a chord about as loud as a
                // single note: four keys sound at half level each.
                var gain = Decibels.ToFactor(layer.Gain + accent + _chance.Spread(LooseDecibels)) / Math.Sqrt(stroke.Keys.Length);
                _track.Add(instrument.Sound(key + layer.Transpose, seconds, _chance), start + i * instrument.Strum, gain, layer.Pan);
            }
        }
    }

    /// <summary>
    /// Only a beat exactly on the half is moved; quarters and thirds stay where they are.
    /// </summary>
    private double Swung(double beat) => beat % 1 == 0.5 ? beat + _recipe.Swing : beat;
}
