using System.Text;
using Brambleshire.Engine.Storage;

namespace Brambleshire.Tools.Driver.Scripts;

/// <summary>The lines still to be played. Standard input is read only as far as needed, so a caller can answer what it sees.</summary>
public sealed class Script
{
    public const string StandardInput = "-";

    private const int MostIncludes = 1000;

    private int _includes;

    /// <summary>Lines that have been read and not yet played.</summary>
    public List<ScriptLine> Waiting { get; init; } = [];

    /// <summary>How many lines standard input has given; null for a script from a file.</summary>
    public int? InputLines { get; set; }

    public static Script Open(string path) => path == StandardInput ? new Script { InputLines = 0 } : new Script { Waiting = Read(path) };

    public ScriptLine? Peek()
    {
        while (Waiting.Count == 0 && InputLines is not null && ReadInputLine() is { } text)
        {
            InputLines++;
            if (SaysSomething(text))
                Waiting.Add(new ScriptLine("input", InputLines.Value, text));
        }

        return Waiting.FirstOrDefault();
    }

    public ScriptLine? Next()
    {
        var line = Peek();
        if (line is not null)
            Waiting.RemoveAt(0);

        return line;
    }

    /// <summary>Makes another file's lines the next to be played.</summary>
    public void Include(string path)
    {
        if (++_includes > MostIncludes)
            throw new PlayFailure("The scripts include each other without end.");

        Waiting.InsertRange(0, Read(path));
    }

    private static List<ScriptLine> Read(string path)
    {
        try
        {
            var lines = File.ReadLines(path).Select((text, index) => new ScriptLine(Path.GetFullPath(path), index + 1, text));
            return [.. lines.Where(line => SaysSomething(line.Text))];
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new PlayFailure($"The script cannot be read: {error.Message}");
        }
    }

    private static bool SaysSomething(string text) => text.AsSpan().Trim() is [not '#', ..];

    // Byte by byte, because the process that takes over after a restart must find the rest unread.
    private static string? ReadInputLine()
    {
        using var input = Console.OpenStandardInput();
        var bytes = new List<byte>();
        int next;
        while ((next = input.ReadByte()) is >= 0 and not '\n')
            bytes.Add((byte)next);

        return next < 0 && bytes.Count == 0 ? null : Encoding.UTF8.GetString([.. bytes]).TrimEnd('\r');
    }
}
