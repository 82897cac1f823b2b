namespace Brambleshire.Game.Frame.Providers;

/// <summary>Loads catalog assets, keeps each once under an id, and releases them together.</summary>
public sealed class AssetsRefsProvider(string[] keys) : IAssetsProvider, IAssetsLoaderAsync
{
    private readonly OrderedDictionary<string, Asset> _loadedAssets = [];

    public AssetsRefsProvider(AssetReference[] refs) : this(Array.ConvertAll(refs, reference => reference.Key))
    {
    }

    public T? GetAsset<T>() where T : class => _loadedAssets.Values.OfType<T>().FirstOrDefault();

    public T? GetAsset<T>(string id) where T : class => (T?)(object?)_loadedAssets.GetValueOrDefault(id);

    public List<T> GetAssets<T>() where T : class => [.. _loadedAssets.Values.OfType<T>()];

    /// <summary>Starts every load before it waits for any.</summary>
    public Task LoadAssets() => Task.WhenAll(Array.ConvertAll(keys, LoadAsset<Asset>));

    public Task<T> LoadAsset<T>(string assetRefId) where T : Asset => Load<T>(assetRefId, assetRefId);

    public Task<T> LoadAsset<T>(string id, AssetReference assetRef) where T : Asset => Load<T>(id, assetRef.Key);

    public void UnloadAssets()
    {
        foreach (var asset in _loadedAssets.Values)
            Catalog.Release(asset);
        _loadedAssets.Clear();
    }

    private async Task<T> Load<T>(string id, string key) where T : Asset
    {
        if (_loadedAssets.TryGetValue(id, out var held))
            return (T)held;

        // Of two loads of one id in flight, the later gives its hold back.
        var asset = await Catalog.Load<T>(key);
        if (!_loadedAssets.TryAdd(id, asset))
            Catalog.Release(asset);
        return asset;
    }
}
