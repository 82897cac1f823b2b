/*
 * Instantiates catalog assets under a given parent and remembers each node, so that one
 * UnloadAssets call releases them together. The AssetReference overload only passes its key on to
 * the string one, which records the node once the await has succeeded; a load that throws adds
 * nothing.
 */
namespace Brambleshire.Game.Frame.Providers;

/// <summary>Makes nodes from the catalog's templates, and destroys them all on unloading.</summary>
public interface ISceneObjectFactory : IAssetsUnloader
{
    Task<Node> InstantiateAssetAsync(string assetRefId, Node? parent);

    Task<Node> InstantiateAssetAsync(AssetReference assetRef, Node? parent);
}

/// <inheritdoc/>
public sealed class SceneObjectFactory : ISceneObjectFactory
{
    private readonly List<Node> _instantiatedAssets = [];

    public async Task<Node> InstantiateAssetAsync(string assetRefId, Node? parent)
    {
        var instance = await Catalog.Instantiate(assetRefId, parent);
        _instantiatedAssets.Add(instance);
        return instance;
    }

    public Task<Node> InstantiateAssetAsync(AssetReference assetRef, Node? parent) => InstantiateAssetAsync(assetRef.Key, parent);

    public void UnloadAssets()
    {
        _instantiatedAssets.ForEach(Catalog.ReleaseInstance);
        // Without this, a second unload would release the same nodes again.
        _instantiatedAssets.Clear();
    }
}
