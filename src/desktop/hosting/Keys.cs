using Brambleshire.Engine.Storage;

namespace Brambleshire.Desktop.Hosting;

/// <summary>The signing keys: from the environment, or else made at first start and kept where only the owner can read them.</summary>
public static class Keys
{
    /// <summary>Signs requests to the game server and the service kit. Set by BRAMBLESHIRE_SERVER_KEY.</summary>
    /// <param name="sharedWith">Another server that the game plays on, which knows only the key that it was given.</param>
    public static string Server(string dataFolder, string? sharedWith = null) => Find("server", dataFolder, sharedWith);

    /// <summary>Signs share links. Set by BRAMBLESHIRE_SHARE_KEY.</summary>
    public static string Share(string dataFolder) => Find("share", dataFolder, sharedWith: null);

    /// <summary>The client token for the social network. Set by BRAMBLESHIRE_SOCIAL_KEY.</summary>
    public static string Social(string dataFolder) => Find("social", dataFolder, sharedWith: null);

    /// <summary>A key kept in a file that holds none is set aside and replaced, unless another server knows only the old one.</summary>
    /// <exception cref="StartException">The key cannot be read, kept or replaced.</exception>
    private static string Find(string name, string dataFolder, string? sharedWith)
    {
        var variable = $"BRAMBLESHIRE_{name.ToUpperInvariant()}_KEY";
        if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } given)
        {
            return !string.IsNullOrWhiteSpace(given) ? given
                : throw new StartException($"{variable} holds only spaces, and the game cannot replace a key given to it: give the key, or unset {variable}.");
        }

        var path = Path.Combine(dataFolder, $"{name}.key");
        try
        {
            return KeyFile.ReadOrMake(path, isReplaceable: sharedWith is null);
        }
        catch (UnreadableFileException error)
        {
            throw new StartException($"{error.Message} The server at {sharedWith} knows only the key that it held, so a new one would not do: " +
                $"put that key back in {path}, or give it in {variable}.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartException($"The key file {path} cannot be used: {error.Message}");
        }
    }
}
