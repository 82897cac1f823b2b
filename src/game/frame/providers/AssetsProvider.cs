/*
 * Searches its own copy of the given list in order, so the first match wins and a missing list
 * counts as empty.
 */
namespace Brambleshire.Game.Frame.Providers;

/// <summary>Answers from a plain list of objects.</summary>
public sealed class AssetsProvider(IEnumerable<object>? assets = null) : IAssetsProvider
{
    public List<object> Assets { get; } = [.. assets ?? []];

    public T? GetAsset<T>() where T : class => Assets.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Objects that are not an Asset have no name to match.
    /// </summary>
    public T? GetAsset<T>(string id) where T : class =>
        Assets.OfType<Asset>().Where(asset => asset.AssetName == id).OfType<T>().FirstOrDefault();

    public List<T> GetAssets<T>() where T : class => [.. Assets.OfType<T>()];
}
