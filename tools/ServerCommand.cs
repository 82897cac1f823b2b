using Brambleshire.Backend;
using Brambleshire.Desktop.Hosting;

namespace Brambleshire.Tools;

/// <summary>Runs the backend alone until it is told to stop.</summary>
public static class ServerCommand
{
    public static int Run(string? urls, string dataFolder)
    {
        try
        {
            // The same claim as the game's, so that neither writes to a database that the other has open.
            using var folder = DataFolder.Claim(dataFolder);
            using var signals = new StopSignals();
            var options = new BackendOptions { DataFolder = folder.FullPath, ServerKey = Keys.Server(folder.FullPath), Urls = urls };
            using var backend = BackendHost.StartAsync(options).GetAwaiter().GetResult();
            Console.WriteLine($"Listening on {backend.BaseAddress}");
            signals.Wait();
            return 0;
        }
        catch (Exception refused) when (refused is StartException or BackendStartException)
        {
            Console.Error.WriteLine(refused.Message);
            return 1;
        }
    }
}
