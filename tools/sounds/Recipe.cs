namespace Brambleshire.Tools.Sounds;

/// <summary>How one sound is made: layers mixed together, put in a room and brought to a loudness.</summary>
public sealed record Recipe
{
    /// <summary>Makes one sound for each value ("1..75" is a range), which stands in for "{}" in the name and the spoken words.</summary>
    public string[] Each { get; init; } = [];

    /// <summary>Beats a minute. All times are in beats, so at the default they are seconds.</summary>
    public double Tempo { get; init; } = 60;

    /// <summary>Beats a bar. Bar lines in the notes are checked against it.</summary>
    public double Meter { get; init; } = 4;

    /// <summary>How late, in beats, the notes on half beats fall.</summary>
    public double Swing { get; init; }

    /// <summary>The length of a loop. What rings on past it is folded onto the start, so the seam cannot be heard.</summary>
    public double? Loop { get; init; }

    public bool Stereo { get; init; }

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public double Loudness { get; init; } = -20;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Reverb { get; init; }

    /// <summary>Seconds until the room falls silent.</summary>
    public double Room { get; init; } = 0.9;

    /// <summary>Runs of notes or chords that layers call up as "$name".</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    public Layer[] Layers { get; init; } = [];

    public double Seconds(double beats) => beats * 60 / Tempo;
}
