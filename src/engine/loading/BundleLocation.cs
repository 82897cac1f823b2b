namespace Brambleshire.Engine.Loading;

/// <summary>A part of the content: a folder that ships with the game, or a zip archive of content files on the web.</summary>
public sealed class BundleLocation : ICheckable
{
    private const string Suffix = ".bundle";

    /// <summary>The folder, or the archive's address; either way it ends in ".bundle".</summary>
    public string Id { get; init; } = null!;

    public string Name => Path.GetFileNameWithoutExtension(Id);

    /// <summary>The first 128 bits of the archive's SHA-256, in hexadecimal. Without it, any downloaded version will do.</summary>
    public string Hash { get; init; } = "";

    public long Size { get; init; }

    public string[] Labels { get; init; } = [];

    public bool IsRemote => Id.StartsWith("http", StringComparison.Ordinal);

    public bool HasHash => Hash.Length == 32 && Hash.All(char.IsAsciiHexDigit);

    public IEnumerable<string> Faults()
    {
        if (!Id.EndsWith(Suffix, StringComparison.Ordinal))
            yield return $"a bundle's id ends in '{Suffix}'";
        else if (!IsRemote && !ContentFiles.List(Id[..^Suffix.Length], ContentFiles.Yaml).Any())
            yield return $"there is no content for '{Id}'";
    }
}
