namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>Where the service kit is.</summary>
public interface IServerConfig
{
    /// <summary>Ends with a slash; empty when the game runs without a connection.</summary>
    string Host { get; }
}

/// <summary>The kit's address in each environment, whole or relative to the server that the game was launched with.</summary>
public sealed class ServerConfig : Asset, IServerConfig
{
    [Authored] private string _hostLocalhost = "";
    [Authored] private string _hostDevelopment = "";
    [Authored] private string _hostProduction = "";

    public string Host
    {
        get
        {
            var config = Locator.GetService<ServerController>().Config;
            return config.Resolve(config.enviroment switch
            {
                Environments.Develop => _hostDevelopment,
                Environments.Production => _hostProduction,
                _ => _hostLocalhost,
            });
        }
    }
}
