/*
 * Reads play options from words, whether on the command line or in a script. The constructor adds
 * its options to a command, and Read later looks up their values by the same option objects, so
 * the parse result must come from that very command. Parse does both steps on a command of its
 * own. What was not given comes out as null or false, which PlayOptions.Over then fills from
 * another set.
 */
using System.CommandLine;
using System.Globalization;
using Brambleshire.Desktop.Options;
using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Tools.Driver;

/// <summary>The command-line form of <see cref="PlayOptions"/>.</summary>
public sealed class PlayFlags
{
    private readonly GameFlags _game;

    private readonly Option<string?> _from = new("--from")
    {
        HelpName = "SAVE",
        Description = "Start from a prepared save of tests/saves, or several joined by +.",
    };

    private readonly Option<string?> _events = new("--events")
    {
        HelpName = "IDS|none|calendar",
        Description = "The timed events that run, joined by commas. A script with an options line has none; any other, the calendar's.",
    };

    /// <summary>
    /// Null and 0 differ: Play puts its default seed in place of null, while --seed 0 is a seed of
    /// its own.
    /// </summary>
    private readonly Option<int?> _seed = CommandLine.Option<int?>(
        "--seed", "N", "The seed of all chance.", "a whole number", text => int.TryParse(text, out var seed) ? seed : null);

    /// <summary>
    /// A time without an offset is taken as UTC, whatever the machine's zone; 14:00+02:00 is the
    /// same moment as 12:00Z.
    /// </summary>
    private readonly Option<DateTimeOffset?> _now = CommandLine.Option<DateTimeOffset?>(
        "--now", "UTC", "When the play begins.", "a time such as 2026-06-01T12:00:00Z",
        text => DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var now) ? now : null);

    private readonly Option<bool> _window = new("--window") { Description = "Play in a real window, at a player's pace." };
    private readonly Option<bool> _unpaced = new("--unpaced") { Description = "With --window: draw frames as fast as they come." };
    private readonly Option<bool> _log = new("--log") { Description = "Print the game's whole log." };
    /// <summary>
    /// Enum.TryParse also accepts numbers, such as 99, so the pattern lets only the two named
    /// languages through.
    /// </summary>
    private readonly Option<LanguageCode?> _language = CommandLine.Option<LanguageCode?>(
        "--language", "en|ru", "The language of the texts from the start.", "en or ru",
        text => Enum.TryParse<LanguageCode>(text, ignoreCase: true, out var code) && code is LanguageCode.EN or LanguageCode.RU ? code : null);

    private readonly Option<string?> _shots = new("--shots") { Hidden = true };
    private readonly Option<string?> _shotOf = new("--shot-of") { Hidden = true };
    private readonly Option<int?> _shotFillIn = new("--shot-fill-in") { Hidden = true };

    public PlayFlags(Command command)
    {
        _game = new GameFlags(command);
        // An option must stand in this list as well as in Read, or the command rejects its flag as
        // unknown.
        foreach (var option in (Option[])[_from, _events, _seed, _now, _language, _window, _unpaced, _log, _shots, _shotOf, _shotFillIn])
            command.Add(option);
    }

    /// <summary>Reads options that stand in a script.</summary>
    public static PlayOptions Parse(IEnumerable<string> words)
    {
        var command = new Command("options");
        var flags = new PlayFlags(command);
        var given = command.Parse([.. words]);
        // Only the first parse error is reported, as a PlayFailure, the exception that ends a play
        // as failed.
        return given.Errors is [var first, ..] ? throw new PlayFailure(first.Message) : flags.Read(given);
    }

    public PlayOptions Read(ParseResult given) => new()
    {
        Game = _game.Read(given),
        From = given.GetValue(_from),
        Events = given.GetValue(_events),
        Seed = given.GetValue(_seed),
        Now = given.GetValue(_now),
        Language = given.GetValue(_language),
        InWindow = given.GetValue(_window),
        IsUnpaced = given.GetValue(_unpaced),
        PrintsLog = given.GetValue(_log),
        Shots = given.GetValue(_shots),
        ShotOf = given.GetValue(_shotOf),
        ShotFillIn = given.GetValue(_shotFillIn),
    };
}
