using Brambleshire.Desktop.Options;
using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Tools.Driver;

/// <summary>How a play is set up, by the command line or by the script's "options" line. Null stands for the default.</summary>
public sealed record PlayOptions
{
    public const int DefaultSeed = 1;

    public static DateTimeOffset DefaultNow { get; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public GameOptions Game { get; init; } = new();

    /// <summary>The prepared saves to start from, joined by plus signs.</summary>
    public string? From { get; init; }

    /// <summary>The timed events that run: ids joined by commas, "none", or "calendar" for those that the date brings.</summary>
    public string? Events { get; init; }

    public int? Seed { get; init; }

    public DateTimeOffset? Now { get; init; }

    /// <summary>The language that the game finds on the system, and so starts in.</summary>
    public LanguageCode? Language { get; init; }

    public bool InWindow { get; init; }

    public bool IsUnpaced { get; init; }

    public bool PrintsLog { get; init; }

    /// <summary>
    /// For the pictures of every window: the file in which the play notes where it meets each one or, with <see cref="ShotOf"/>,
    /// the folder for the pictures of one of them.
    /// </summary>
    public string? Shots { get; init; }

    /// <summary>The meeting, noted by an earlier run of the same play, at which this one stops to picture a window.</summary>
    public string? ShotOf { get; init; }

    /// <summary>The frames that the window is given to fill in before its first picture.</summary>
    public int? ShotFillIn { get; init; }

    /// <summary>These options, with those that were not given taken from <paramref name="others"/>.</summary>
    public PlayOptions Over(PlayOptions others) => new()
    {
        Game = Game.Over(others.Game),
        From = From ?? others.From,
        Events = Events ?? others.Events,
        Seed = Seed ?? others.Seed,
        Now = Now ?? others.Now,
        Language = Language ?? others.Language,
        InWindow = InWindow || others.InWindow,
        IsUnpaced = IsUnpaced || others.IsUnpaced,
        PrintsLog = PrintsLog || others.PrintsLog,
        Shots = Shots ?? others.Shots,
        ShotOf = ShotOf ?? others.ShotOf,
        ShotFillIn = ShotFillIn ?? others.ShotFillIn,
    };
}
