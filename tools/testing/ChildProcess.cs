using System.Diagnostics;
using System.Text;

namespace Brambleshire.Tools.Testing;

/// <summary>A program started by the tools, with all that it prints collected. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    /// <param name="display">The X display it is to use, in place of ours.</param>
    /// <param name="takesInput">Its standard input stays open for <see cref="Send"/>; otherwise it reads an empty one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null, bool takesInput = false)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        }

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += Collect;
        _process.ErrorDataReceived += Collect;
        _process.Start();
        if (!takesInput)
            _process.StandardInput.Close();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public string Output
    {
        get
        {
            lock (_output)
                return _output.ToString();
        }
    }

    public static (int ExitCode, string Output) Run(string program, IEnumerable<string> arguments, TimeSpan limit, string? display = null)
    {
        using var child = new ChildProcess(program, arguments, display);
        return child.Finish(limit);
    }

    /// <summary>Runs another of the developer commands in a process of its own.</summary>
    public static (int ExitCode, string Output) RunTool(IEnumerable<string> arguments, TimeSpan limit, string? display = null) =>
        Run("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments], limit, display);

    /// <summary>Starts another of the developer commands, as <see cref="RunTool"/> does, but leaves it running.</summary>
    public static ChildProcess StartTool(IEnumerable<string> arguments, bool takesInput = false) =>
        new("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments], takesInput: takesInput);

    /// <summary>Writes a line to its standard input. False when it has stopped reading.</summary>
    public bool Send(string line)
    {
        try
        {
            _process.StandardInput.WriteLine(line);
            _process.StandardInput.Flush();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public (int ExitCode, string Output) Finish(TimeSpan limit)
    {
        if (!_process.WaitForExit(limit))
            return (-1, $"{Output}Still running after {limit.TotalSeconds:0} seconds.");

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return (_process.ExitCode, Output);
    }

    /// <summary>Ends the program and its children at once, with no word to them: SIGKILL on Unix.</summary>
    public void Kill() => _process.Kill(entireProcessTree: true);

    /// <summary>Asks the program to end, as a system that shuts down does.</summary>
    public void Terminate() => Run("sh", ["-c", $"kill -TERM {Id}"], TimeSpan.FromSeconds(5));

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is null)
            return;

        lock (_output)
            _output.AppendLine(line.Data);
    }
}
