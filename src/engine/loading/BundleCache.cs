using System.IO.Compression;
using System.Security.Cryptography;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Network;

namespace Brambleshire.Engine.Loading;

/// <summary>Downloaded bundles, unpacked in the data folder as <c>bundles/NAME/HASH</c>.</summary>
public static class BundleCache
{
    private const float TimeoutSeconds = 120;

    /// <summary>The cache can be used once the host has named the data folder.</summary>
    public static bool IsReady => App.DataFolder != "";

    private static string Folder => Path.Combine(App.DataFolder, "bundles");

    /// <summary>At exactly the bundle's hash; in any version if it has none.</summary>
    public static bool Holds(BundleLocation bundle) => CopyOf(bundle) is not null;

    public static void Clear()
    {
        foreach (var root in ContentFiles.Roots.Where(root => root.StartsWith(Path.GetFullPath(Folder), StringComparison.Ordinal)))
            ContentFiles.Unmount(root);
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    internal static void Mount(BundleLocation bundle)
    {
        if (CopyOf(bundle) is { } copy)
            ContentFiles.Mount(copy);
    }

    /// <summary>Gives what went wrong, or null.</summary>
    internal static async Task<Exception?> Fetch(BundleLocation bundle, Action<float> progress)
    {
        var response = await Http.Send(new HttpRequest(bundle.Id) { Timeout = TimeoutSeconds }, progress);
        return response.IsSuccess
            ? Store(bundle, response.Body)
            : new IOException($"The bundle {bundle.Name} did not arrive: {response.Error}");
    }

    /// <summary>Unpacks beside the cache and moves the folder in whole, so that a half-written bundle never counts.</summary>
    private static Exception? Store(BundleLocation bundle, byte[] archive)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(archive), 0, 16);
        if (bundle.HasHash && !hash.Equals(bundle.Hash, StringComparison.OrdinalIgnoreCase))
            return new InvalidDataException($"The bundle {bundle.Name} does not match its hash.");

        var (unpacked, target) = (Path.Combine(Folder, $"{bundle.Name}.part"), Path.Combine(Folder, bundle.Name, hash));
        try
        {
            if (!Directory.Exists(target))
            {
                ZipFile.ExtractToDirectory(new MemoryStream(archive), unpacked, overwriteFiles: true);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                Directory.Move(unpacked, target);
            }

            ContentFiles.Mount(target);
            return null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    private static string? CopyOf(BundleLocation bundle)
    {
        var versions = Path.Combine(Folder, bundle.Name);
        return Directory.Exists(versions)
            ? Directory.EnumerateDirectories(versions, bundle.HasHash ? bundle.Hash.ToLowerInvariant() : "*").FirstOrDefault()
            : null;
    }
}
