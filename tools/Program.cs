/*
 * Declares the developer commands and sends each to the class that does its work. Main gathers the
 * commands under one root and lets CommandLine.Run parse the arguments and run the chosen one.
 * Each factory method creates its arguments and options, adds them to its command and sets an
 * action that reads them back from the parse result by the same objects. A symbol that an action
 * reads therefore has to be added to the command as well.
 */
using System.CommandLine;
using Brambleshire.Desktop.Options;
using Brambleshire.Tools.Bench;
using Brambleshire.Tools.Driver;
using Brambleshire.Tools.Soak;
using Brambleshire.Tools.Sounds;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools;

/// <summary>The command line of the developer commands.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // A command can be reached only if its factory is called in this list.
        var root = new RootCommand("The developer commands, run as ./dev COMMAND.")
        {
            Test(), Check(), Drive(), ResumePlay(), Shots(), Bench(), Floor(), Server(), Sounds(), Soak(),
        };
        // What the chosen action returns becomes the exit code of the process.
        return CommandLine.Run(root, arguments);
    }

    private static Command Test()
    {
        var pattern = Optional("PATTERN", "Run only the unit tests and plays with this in their name.");
        var command = new Command("test", "Check the format and the content, and run all tests and plays.") { pattern };
        // An absent pattern goes on as null here, whereas the check, shots and bench commands turn
        // it into an empty string.
        command.SetAction(given => TestCommand.Run(given.GetValue(pattern)));
        return command;
    }

    private static Command Check()
    {
        var folder = Optional("FOLDER", "Check only this folder of the content.");
        var command = new Command("check", "Load every content file, build every template, and list the faults.") { folder };
        // An empty folder name stands for the whole content, as nothing narrows the check.
        command.SetAction(given => CheckCommand.Run(given.GetValue(folder) ?? ""));
        return command;
    }

    private static Command Drive()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file, or - for standard input. See docs/plays.md." };
        var command = new Command("drive", "Play a script against the game.") { script };
        // The flags are given the command before parsing and read back from the parse result
        // inside the action.
        var flags = new PlayFlags(command);
        command.SetAction(given => DriveCommand.Run(given.GetRequiredValue(script), flags.Read(given)));
        return command;
    }

    private static Command ResumePlay()
    {
        var handover = new Argument<string>("FILE");
        // Hidden keeps the command out of the help, but it still runs when named. Its name comes
        // from DriveCommand, so that the two cannot drift apart.
        var command = new Command(DriveCommand.ResumeName) { Hidden = true, Arguments = { handover } };
        command.SetAction(given => DriveCommand.Resume(given.GetRequiredValue(handover)));
        return command;
    }

    private static Command Shots()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var pattern = Optional("PATTERN", "Run only the plays with this in their name.");
        var language = new Option<string?>("--language") { HelpName = "en|ru", Description = "The language that every play starts in." };
        var size = new Option<string?>("--size") { HelpName = "WxH", Description = "The window of every play, in place of its own." };
        var command = new Command("shots", "Picture every window as the plays meet it, in both orientations.") { folder, pattern, language, size };
        // Without a pattern the run also lists the windows that no play met, which it can tell
        // only when all plays run. Language and size travel on as plain words: "--language ru"
        // alone becomes the two entries "--language" and "ru", and the absent size adds nothing.
        command.SetAction(given => ShotsCommand.Run(
            given.GetRequiredValue(folder), given.GetValue(pattern) ?? "", PassedOn(given, language, size)));
        return command;
    }

    private static Command Bench()
    {
        var pattern = Optional("PATTERN", "Run only the scenes with this in their name.");
        var command = new Command("bench", "Measure the game against the bare drawing library.") { pattern };
        command.SetAction(given => BenchCommand.Run(given.GetValue(pattern) ?? ""));
        return command;
    }

    private static Command Floor()
    {
        // Takes its name from FloorScene and stays out of the help, like the command that resumes
        // a play.
        var command = new Command(FloorScene.CommandName) { Hidden = true };
        command.SetAction(_ => FloorScene.Measure());
        return command;
    }

    private static Command Server()
    {
        var urls = new Option<string?>("--urls") { HelpName = "URL", Description = "Where to listen; a free loopback port if absent." };
        // Required makes the parser refuse a call without the folder, so the action has a value to
        // read. The address may be missing and is then passed on as null.
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder of its database and key.", Required = true };
        var command = new Command("server", "Run the backend alone.") { urls, data };
        command.SetAction(given => ServerCommand.Run(given.GetValue(urls), given.GetRequiredValue(data)));
        return command;
    }

    private static Command Sounds()
    {
        var names = new Argument<string[]>("NAME") { Description = "Sounds or areas to make again; without any, those that are missing." };
        var command = new Command("sounds", "Make the sound files from their recipes.") { names };
        // An array argument accepts no words at all, and the command then receives an empty array,
        // which selects the missing sounds.
        command.SetAction(given => SoundsCommand.Run(Repository.Root, given.GetValue(names) ?? []));
        return command;
    }

    // The plays read and check these themselves.
    private static string[] PassedOn(ParseResult given, params Option<string?>[] options) =>
        [.. options.Where(option => given.GetValue(option) is not null).SelectMany(option => (string[])[option.Name, given.GetValue(option)!])];

    private static Command Soak()
    {
        var kind = new Argument<string>("KIND") { Description = "monkey, kills, damage or fulldisk." };
        // Other words are refused while parsing, before the action runs. The description above
        // lists the kinds by hand, so it has to change together with SoakCommand.Kinds.
        kind.AcceptOnlyFromAmong(SoakCommand.Kinds);
        var full = new Option<bool>("--full") { Description = "At full size, which takes many minutes, in place of the short run of ./dev test." };
        var command = new Command("soak", "Look for lost progress: random play, kills at random moments, damaged files, or a full disk.") { kind, full };
        // Leaving out --full gives false, and so the short run.
        command.SetAction(given => SoakCommand.Run(given.GetRequiredValue(kind), given.GetValue(full)));
        return command;
    }

    /// <summary>
    /// A plain string argument must be given exactly once. The arity of zero or one lets the
    /// command run without it, and its value is then null, which each caller has to handle.
    /// </summary>
    private static Argument<string?> Optional(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.ZeroOrOne };
}
