/*
 * Instantiates templates and keeps each node under the caller's id, which makes this class the
 * owner that must release it. An id can be used once until UnloadAssets, which releases the nodes
 * and frees their ids. Lookups see only instances whose making has finished.
 */
namespace Brambleshire.Game.Frame.Providers;

/// <summary>Makes nodes from the catalog's templates under ids of the caller's choice, and destroys them all on unloading.</summary>
public interface ISceneObjectCreator : IAssetsUnloader
{
    Task<Node> InstantiateAssetAsync(string id, string assetRefId, Node? parent);

    Task<Node> InstantiateAssetAsync(string id, AssetReference assetRef, Node? parent);
}

/// <inheritdoc cref="ISceneObjectCreator"/>
public sealed class SceneObjectCreator : ISceneObjectCreator, IAssetsProvider
{
    private readonly OrderedDictionary<string, Node> _instantiatedAssets = [];

    public async Task<Node> InstantiateAssetAsync(string id, string assetRefId, Node? parent)
    {
        var instance = await Catalog.Instantiate(assetRefId, parent);
        // The id is tested after the wait, so two calls with one id both make a node; the one that
        // finishes second releases its own and throws, leaving the first in place.
        if (_instantiatedAssets.TryAdd(id, instance))
            return instance;

        Catalog.ReleaseInstance(instance);
        throw new ArgumentException($"An instance is already kept as '{id}'.", nameof(id));
    }

    public Task<Node> InstantiateAssetAsync(string id, AssetReference assetRef, Node? parent) =>
        InstantiateAssetAsync(id, assetRef.Key, parent);

    public void UnloadAssets()
    {
        foreach (var instance in _instantiatedAssets.Values)
            Catalog.ReleaseInstance(instance);
        // Forgets the released nodes, so a second call does not release them again.
        _instantiatedAssets.Clear();
    }

    /// <summary>The first such component on any instance.</summary>
    public T? GetAsset<T>() where T : class =>
        _instantiatedAssets.Values.Select(instance => instance.Get<T>()).OfType<T>().FirstOrDefault();

    public T? GetAsset<T>(string id) where T : class => _instantiatedAssets.GetValueOrDefault(id) as T;

    public List<T> GetAssets<T>() where T : class => [.. _instantiatedAssets.Values.OfType<T>()];
}
