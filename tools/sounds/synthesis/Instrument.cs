namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>One sine of an instrument: its multiple of the pitch, its level, and the seconds in which it falls to a third.</summary>
public readonly record struct Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);

/// <summary>The noise in a note, such as breath or the knock of a mallet; its band lies at a multiple of the pitch.</summary>
public readonly record struct Rustle(double Ratio, double Level, double Decay, double Q = 1);

/// <summary>An instrument as a sum of decaying sines and a little noise.</summary>
public sealed record Instrument(Overtone[] Overtones)
{
    private const double MiddleC = 261.63;
    private const double Brightest = 9000;
    private const double VibratoOnset = 0.45;

    public double Attack { get; init; } = 0.002;

    /// <summary>Seconds for which a note sounds on after its written length.</summary>
    public double Release { get; init; } = 0.15;

    /// <summary>The tuning, in semitones, of each string or reed that sounds for one note.</summary>
    public double[] Courses { get; init; } = [0];

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    public Wobble Vibrato { get; init; } = new();
    public Rustle? Rustle { get; init; }

    public float[] Sound(double key, double seconds, Random chance)
    {
        var hertz = MiddleC * Math.Pow(2, (key - 60) / 12);
        var envelope = new Envelope(Attack, seconds + Release, Release);
        var samples = new float[Track.Samples(envelope.Length)];
        var turns = Turns(samples.Length, hertz);
        foreach (var course in Courses)
        {
            foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < Brightest))
                AddSine(samples, turns, overtone with { Ratio = overtone.Ratio * Math.Pow(2, course / 12) }, hertz);
        }

        var noise = new NoiseBand(Rustle?.Q ?? 1, chance);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.Rate;
            if (Rustle is { } rustle && time < rustle.Decay * 8)
            {
                var band = noise.Next(Math.Min(hertz * rustle.Ratio, Brightest));
                samples[i] += (float)(band * rustle.Level * Math.Exp(-time / rustle.Decay));
            }

            // Squared, the release dies away like a damped string instead of being cut off.
            samples[i] *= (float)Math.Pow(envelope.At(time), 2);
        }

        return samples;
    }

    /// <summary>The phase of the fundamental at every sample. The vibrato grows as the note is held, as a player's does.</summary>
    private double[] Turns(int length, double hertz)
    {
        var turns = new double[length];
        for (var i = 1; i < length; i++)
        {
            var time = (double)i / Track.Rate;
            turns[i] = turns[i - 1] + hertz / Track.Rate * double.Exp2(Vibrato.At(time) * Math.Min(1, time / VibratoOnset) / 12);
        }

        return turns;
    }

    private void AddSine(float[] samples, double[] turns, Overtone overtone, double hertz)
    {
        // High notes die sooner, and overtones fade out towards the top so that no note is shrill.
        var fall = Math.Exp(-Math.Sqrt(hertz / MiddleC) / (overtone.Decay * Track.Rate));
        var level = overtone.Level / Courses.Length * (1 - Math.Pow(overtone.Ratio * hertz / Brightest, 2));
        for (var i = 0; i < samples.Length && level > 1e-5; i++, level *= fall)
        {
            var turn = turns[i] * overtone.Ratio;
            samples[i] += (float)level * MathF.Sin((float)(turn - Math.Floor(turn)) * MathF.Tau);
        }
    }
}
