namespace Brambleshire.Game.Frame.Providers;

/// <summary>Loading and releasing through references that may be absent or empty.</summary>
public static class ContentCatalogExtensions
{
    /// <summary>Calls back exactly once: at once for an empty or already loaded reference, else when its one shared load ends.</summary>
    public static void LoadAssetAsyncOnce<T>(this AssetReference? reference, Action<T?> loaded) where T : Asset
    {
        if (reference is { IsSet: true })
            reference.Load(loaded);
        else
            loaded(null);
    }

    /// <inheritdoc cref="LoadAssetAsyncOnce{T}(AssetReference, Action{T})"/>
    public static void LoadAssetAsyncOnce<T>(this AssetReference<T>? reference, Action<T?> loaded) where T : Asset =>
        ((AssetReference?)reference).LoadAssetAsyncOnce(loaded);

    public static void ReleaseAssetWithKeyCheck(this AssetReference? reference) => reference?.Release();

    public static void ReleaseInstanceWithKeyCheck(this AssetReference? reference, Node instance)
    {
        if (reference is { IsSet: true })
            Catalog.ReleaseInstance(instance);
    }
}
