using Brambleshire.Engine.Diagnostics;

namespace Brambleshire.Desktop.Hosting;

/// <summary>Prints log lines on the error stream, which leaves the output to what a command was asked for.</summary>
public static class LogPrinter
{
    public static void PrintAll(LogKind kind, string text, string trace) =>
        Console.Error.WriteLine($"{kind}: {(trace == "" ? text : trace)}");

    public static void PrintTrouble(LogKind kind, string text, string trace)
    {
        if (kind != LogKind.Info)
            PrintAll(kind, text, trace);
    }
}
