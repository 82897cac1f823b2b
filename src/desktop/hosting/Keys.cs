using System.Security.Cryptography;
using System.Text;
using Brambleshire.Engine.Storage;

namespace Brambleshire.Desktop.Hosting;

/// <summary>The signing keys: from the environment, or else made at first start and kept where only the owner can read them.</summary>
public static class Keys
{
    /// <summary>Signs requests to the game server and the service kit. Set by BRAMBLESHIRE_SERVER_KEY.</summary>
    public static string Server(string dataFolder) => Find("server", dataFolder);

    /// <summary>Signs share links. Set by BRAMBLESHIRE_SHARE_KEY.</summary>
    public static string Share(string dataFolder) => Find("share", dataFolder);

    /// <summary>The client token for the social network. Set by BRAMBLESHIRE_SOCIAL_KEY.</summary>
    public static string Social(string dataFolder) => Find("social", dataFolder);

    private static string Find(string name, string dataFolder)
    {
        if (Environment.GetEnvironmentVariable($"BRAMBLESHIRE_{name.ToUpperInvariant()}_KEY") is { Length: > 0 } given)
            return given;

        var path = Path.Combine(dataFolder, $"{name}.key");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
                return kept;

            var made = RandomNumberGenerator.GetHexString(64, lowercase: true);
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(made), ownerOnly: true);
            return made;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartException($"The key file {path} cannot be used: {error.Message}");
        }
    }
}
