using Brambleshire.Backend;
using Brambleshire.Desktop.Hosting;

namespace Brambleshire.Tools;

/// <summary>Runs the backend alone until it is told to stop.</summary>
public static class ServerCommand
{
    public static int Run(string? urls, string dataFolder)
    {
        using var signals = new StopSignals();
        var options = new BackendOptions { DataFolder = dataFolder, ServerKey = Keys.Server(dataFolder), Urls = urls };
        using var backend = BackendHost.StartAsync(options).GetAwaiter().GetResult();
        Console.WriteLine($"Listening on {backend.BaseAddress}");
        signals.Wait();
        return 0;
    }
}
