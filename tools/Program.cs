using System.CommandLine;
using Brambleshire.Desktop.Options;
using Brambleshire.Tools.Sounds;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools;

/// <summary>The command line of the developer commands.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("The developer commands, run as ./dev COMMAND.") { Test(), Server(), Sounds() };
        return CommandLine.Run(root, arguments);
    }

    private static Command Test()
    {
        var pattern = new Argument<string?>("PATTERN")
        {
            Description = "Run only the unit tests and plays with this in their name.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("test", "Check the format and the content, and run all tests and plays.") { pattern };
        command.SetAction(given => TestCommand.Run(given.GetValue(pattern)));
        return command;
    }

    private static Command Server()
    {
        var urls = new Option<string?>("--urls") { HelpName = "URL", Description = "Where to listen; a free loopback port if absent." };
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder of its database and key.", Required = true };
        var command = new Command("server", "Run the backend alone.") { urls, data };
        command.SetAction(given => ServerCommand.Run(given.GetValue(urls), given.GetRequiredValue(data)));
        return command;
    }

    private static Command Sounds()
    {
        var names = new Argument<string[]>("NAME") { Description = "Sounds or areas to make again; without any, those that are missing." };
        var command = new Command("sounds", "Make the sound files from their recipes.") { names };
        command.SetAction(given => SoundsCommand.Run(Repository.Root, given.GetValue(names) ?? []));
        return command;
    }
}
