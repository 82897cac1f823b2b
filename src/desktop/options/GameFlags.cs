/*
 * Declares the options that describe one run of the game and turns a parsed command line into
 * GameOptions. The constructor adds them to a command, which must happen before that command is
 * parsed; Read then takes the result. A value that its reader answers with null becomes a parse
 * error in CommandLine.Option.
 */
using System.CommandLine;
using Brambleshire.Game.Frame.Settings;

namespace Brambleshire.Desktop.Options;

/// <summary>The command-line form of <see cref="GameOptions"/>, shared by the game and the driver.</summary>
public sealed class GameFlags
{
    private readonly Option<string?> _data = CommandLine.Option(
        "--data", "DIR", "The folder for the save, the settings and the local server.", "a folder",
        text => text == "" ? null : text);

    /// <summary>
    /// The type is named as nullable because T? on an unconstrained T adds nothing to a struct, and
    /// the reader could not answer null.
    /// </summary>
    private readonly Option<WindowSize?> _size = CommandLine.Option<WindowSize?>(
        "--size", "WxH", "The window's size; a tall one plays in portrait.",
        $"a size such as {WindowSize.Default}, each side from {WindowSize.Smallest} to {WindowSize.Largest}",
        text => WindowSize.TryParse(text, null, out var size) ? size : null);

    /// <summary>
    /// TryParse also accepts numbers, even ones that no member has, so IsDefined must refuse those.
    /// </summary>
    private readonly Option<Environments?> _environment = CommandLine.Option<Environments?>(
        "--env", "NAME", "Production by default; Develop has the cheats.", $"one of {string.Join(", ", Enum.GetNames<Environments>())}",
        text => Enum.TryParse<Environments>(text, ignoreCase: true, out var named) && Enum.IsDefined(named) ? named : null);

    private readonly Option<string?> _server = CommandLine.Option(
        "--server", "URL|off", "Another server in place of the built-in one, or none.", "an http or https address, or off", ReadServer);

    private readonly Option<string?> _link = CommandLine.Option(
        "--link", "URL", "An invitation link to open the game with.", "a link",
        text => Uri.TryCreate(text, UriKind.Absolute, out _) ? text : null);

    private readonly Option<bool> _bench = new("--bench")
    {
        Description = "Tells a benchmark on standard output what a player would see.",
        Hidden = true,
    };

    public GameFlags(Command command)
    {
        foreach (var option in (Option[])[_data, _size, _environment, _server, _link, _bench])
            command.Add(option);
    }

    public GameOptions Read(ParseResult given) => new()
    {
        Data = given.GetValue(_data),
        Size = given.GetValue(_size),
        Environment = given.GetValue(_environment),
        Server = given.GetValue(_server),
        Link = given.GetValue(_link),
        Bench = given.GetValue(_bench),
    };

    private static string? ReadServer(string text)
    {
        if (text == GameOptions.NoServer)
            return text;

        return Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? text.TrimEnd('/') + '/' : null;
    }
}
