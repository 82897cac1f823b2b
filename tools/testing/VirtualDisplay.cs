using System.ComponentModel;
using Brambleshire.Desktop.Hosting;

namespace Brambleshire.Tools.Testing;

/// <summary>An X server without a monitor, on which real windows open.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ChildProcess _server;

    /// <exception cref="StartException">Xvfb is missing or does not start.</exception>
    public VirtualDisplay()
    {
        try
        {
            _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1600x24", "-nolisten", "tcp", "-noreset"]);
        }
        catch (Win32Exception)
        {
            throw new StartException("Xvfb is needed to open a window without a monitor; install the package xvfb.");
        }

        SpinWait.SpinUntil(() => _server.HasExited || Number is not null, Patience);
        if (Number is null)
        {
            _server.Dispose();
            throw new StartException($"Xvfb did not start: {_server.Output.ReplaceLineEndings(" ")}");
        }
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name => $":{Number}";

    // The server picks a free number and prints it on a line of its own once it takes connections.
    private string? Number => _server.Output.Split('\n').FirstOrDefault(line => int.TryParse(line, out _));

    public void Dispose()
    {
        _server.Terminate();
        _server.Finish(Patience);
        _server.Dispose();
    }
}
