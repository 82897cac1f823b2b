namespace Brambleshire.Game.Frame.Providers;

/// <summary>Loads assets through the catalog and holds them until they are unloaded.</summary>
public interface IAssetsLoaderAsync : IAssetsUnloader
{
    Task LoadAssets();

    Task<T> LoadAsset<T>(string assetRefId) where T : Asset;

    Task<T> LoadAsset<T>(string id, AssetReference assetRef) where T : Asset;
}
