namespace Brambleshire.Tools.Sounds;

/// <summary>One ingredient of a recipe: an instrument (<see cref="Play"/>), a gliding tone, a band of noise or spoken words.</summary>
public sealed record Layer
{
    public double At { get; init; }

    /// <summary>In decibels.</summary>
    public double Gain { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    public int Times { get; init; } = 1;
    public double Every { get; init; }

    /// <summary>Each repeat comes up to this much late, and at its own level and place.</summary>
    public double Scatter { get; init; }

    /// <summary>Each repeat is up to this many semitones higher or lower.</summary>
    public double Vary { get; init; }

    /// <summary>In semitones.</summary>
    public double Transpose { get; init; }

    public string? Play { get; init; }
    public string? Notes { get; init; }
    public string? Chords { get; init; }

    /// <summary>One bar of chord tones, played over every bar of <see cref="Chords"/>. Without it the chords are held.</summary>
    public string? Pattern { get; init; }

    /// <summary>Chords are voiced upwards from this note.</summary>
    public string From { get; init; } = "G3";

    /// <summary>The pitches, in hertz, through which a tone glides.</summary>
    public double[]? Tone { get; init; }

    public int Harmonics { get; init; } = 1;

    /// <summary>Resonances, in hertz, that turn a tone into a vowel.</summary>
    public double[] Formants { get; init; } = [];

    /// <summary>The centres, in hertz, through which a band of noise glides.</summary>
    public double[]? Noise { get; init; }

    /// <summary>The higher, the narrower the band of noise.</summary>
    public double Q { get; init; } = 1;

    public double Length { get; init; } = 0.2;
    public double Attack { get; init; } = 0.003;

    /// <summary>The time in which the level falls to about a third. Without it the level holds.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;

    public double Release { get; init; } = 0.02;

    /// <summary>A wobble of the pitch; its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; } = new();

    /// <summary>A wobble of the level; its depth is from 0 to 1.</summary>
    public Wobble Tremolo { get; init; } = new();

    public string? Say { get; init; }
    public string Voice { get; init; } = "slt";

    /// <summary>The speaker's mean pitch, in hertz.</summary>
    public double Pitch { get; init; } = 195;

    /// <summary>Above 1 the words are drawn out.</summary>
    public double Stretch { get; init; } = 1;
}
