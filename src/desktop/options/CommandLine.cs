using System.CommandLine;
using Brambleshire.Backend;
using Brambleshire.Desktop.Hosting;

namespace Brambleshire.Desktop.Options;

/// <summary>Runs a command so that a bad option or a failed start costs one clear line, not a page of usage or a stack trace.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int BadUsage = 2;

    /// <param name="tellPlayer">Also shows why a start failed, for a player who sees no terminal.</param>
    public static int Run(Command command, string[] arguments, Action<string>? tellPlayer = null)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is StartException or BackendStartException)
        {
            Console.Error.WriteLine(error.Message);
            tellPlayer?.Invoke(error.Message);
            return Failed;
        }
    }

    /// <summary>An option whose value is read by <paramref name="read"/>, which answers null for a text that it does not accept.</summary>
    public static Option<T?> Option<T>(string name, string value, string description, string expected, Func<string, T?> read) => new(name)
    {
        HelpName = value,
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            var answer = read(text);
            if (answer is null)
                result.AddError($"{name} needs {expected}, not \"{text}\".");

            return answer;
        },
    };
}
