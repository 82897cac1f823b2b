/*
 * Finds an instrument by the name that a recipe gives, and returns a shared description from a
 * table that is built once. Held and Plucked compute the overtones of many entries; the others
 * list theirs outright. In Plucked, overtone n all but vanishes where place times n is whole, so
 * at 0.125 the eighth is silent. Stiffness stretches the ratios: at 0.0002 the twelfth lies at
 * about 12.17 times the pitch.
 */
namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>The village band: every instrument that a recipe can play.</summary>
public static class Instruments
{
    /// <summary>
    /// An overtone without a third number does not decay, so the horn's fundamental holds while its
    /// upper overtones die away. Instrument.Sound plays the overtones once for each of the Courses
    /// and divides their level by the number of courses, so slight differences in tuning make a
    /// note beat without adding up to a much louder one. The brush and the shaker have no overtones
    /// and sound through their Rustle alone.
    /// </summary>
    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["guitar"] = new(Plucked(place: 0.19, slope: 1.35, decay: 0.9)) { Release = 0.45, Strum = 0.011, Rustle = new(6, 0.04, 0.008) },
        ["harp"] = new(Plucked(place: 0.36, slope: 1.7, decay: 1.1)) { Attack = 0.004, Release = 1.3, Strum = 0.03 },
        ["pizzicato"] = new(Plucked(place: 0.27, slope: 1.3, decay: 0.2)) { Attack = 0.005, Courses = [-0.05, 0.05], Release = 0.3 },
        ["bass"] = new([new(1, 1, 1.5), new(2, 0.55, 0.8), new(3, 0.25, 0.45), new(4, 0.1, 0.25), new(5, 0.05, 0.15)]) { Attack = 0.012 },
        ["piano"] = new(Plucked(place: 0.125, slope: 1.9, decay: 1.5, stiffness: 0.0002))
        {
            Attack = 0.005,
            Release = 0.4,
            Courses = [-0.012, 0, 0.017],
            Strum = 0.004,
            Rustle = new(1.5, 0.06, 0.015),
        },
        ["marimba"] = new([new(1, 1, 0.36), new(3.99, 0.28, 0.07), new(9.9, 0.06, 0.02)]) { Release = 0.6, Rustle = new(2, 0.1, 0.005) },
        ["musicbox"] = new([new(1, 1, 0.9), new(2, 0.12, 0.5), new(4.02, 0.05, 0.2), new(6.27, 0.1, 0.07)]) { Release = 1.4 },
        ["chime"] = new([new(1, 1, 0.5), new(2.76, 0.2, 0.2), new(5.4, 0.07, 0.08)]) { Release = 0.8 },
        ["bell"] = new([new(0.5, 0.4, 2.4), new(1, 1, 1.7), new(1.19, 0.3, 1.1), new(1.5, 0.2, 0.8), new(2, 0.55, 0.9), new(3, 0.2, 0.4)])
        {
            Release = 3,
            Courses = [0, 0.03],
        },
        ["flute"] = new(Held(0.8, 0.24, 0.11, 0.035, 0.015))
        {
            Attack = 0.055,
            Release = 0.1,
            Vibrato = new() { Rate = 5.1, Depth = 0.13 },
            Rustle = new(2, 0.035, 0.7, Q: 2.5),
        },
        ["clarinet"] = new(Held(0.75, 0.05, 0.34, 0.05, 0.14, 0.025, 0.04))
        {
            Attack = 0.04,
            Release = 0.08,
            Vibrato = new() { Rate = 4.7, Depth = 0.05 },
            Rustle = new(4, 0.012, 0.4),
        },
        ["concertina"] = new(Held(0.8, 0.42, 0.36, 0.17, 0.14, 0.07, 0.05, 0.025))
        {
            Attack = 0.04,
            Release = 0.08,
            Courses = [-0.06, 0, 0, 0.05],
        },
        ["horn"] = new([new(1, 0.7), new(2, 0.5, 4), new(3, 0.3, 2), new(4, 0.17, 1.2), new(5, 0.09, 0.7), new(6, 0.04, 0.5)])
        {
            Attack = 0.04,
            Release = 0.2,
            Courses = [-0.03, 0, 0.04],
        },
        ["pad"] = new(Held(0.8, 0.35, 0.17, 0.08, 0.04)) { Attack = 0.6, Release = 0.9, Courses = [-0.08, 0, 0.065] },
        ["woodblock"] = new([new(1, 1, 0.035), new(2.57, 0.3, 0.018)]) { Attack = 0.001, Rustle = new(2, 0.25, 0.005) },
        ["drum"] = new([new(1, 1, 0.2), new(1.59, 0.45, 0.12), new(2.3, 0.25, 0.07)]) { Attack = 0.004, Rustle = new(5, 0.15, 0.015) },
        ["brush"] = new([]) { Attack = 0.008, Rustle = new(10, 1, 0.06, Q: 0.6) },
        ["shaker"] = new([]) { Attack = 0.018, Rustle = new(22, 1.4, 0.028, Q: 1.4) },
    };

    /// <summary>
    /// Names must match in case too. An unknown one ends in an exception that lists the valid
    /// names, so a slip in a recipe explains itself.
    /// </summary>
    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new RecipeException($"There is no \"{name}\"; there are {string.Join(", ", All.Keys)}.");

    /// <summary>
    /// The first level belongs to the pitch itself, the second to twice the pitch, and so on: in
    /// the clarinet, 0.05 is the second harmonic and 0.34 the third. No decay is passed, so the
    /// sines hold their level until the envelope releases the note.
    /// </summary>
    private static Overtone[] Held(params double[] levels) => [.. levels.Select((level, i) => new Overtone(i + 1, level))];

    /// <summary>A string lacks the overtones that have a node at the place where it is struck, and loses the high ones first.</summary>
    private static Overtone[] Plucked(double place, double slope, double decay, double stiffness = 0) =>
    [
        .. Enumerable.Range(1, 12).Select(n => new Overtone(
            n * Math.Sqrt(1 + stiffness * n * n),
            0.8 * Math.Abs(Math.Sin(Math.PI * place * n)) / Math.Sin(Math.PI * place) / Math.Pow(n, slope),
            decay / Math.Pow(n, 0.8))),
    ];
}
