/*
 * Presents several providers as one: a single lookup returns the first match in constructor order,
 * so earlier providers shadow later ones, while GetAssets joins the matches of all and keeps
 * duplicates.
 */
namespace Brambleshire.Game.Frame.Providers;

/// <summary>Asks its providers in order.</summary>
public sealed class AssetsManager(params IAssetsProvider[] providers) : IAssetsProvider
{
    public T? GetProvider<T>() where T : class => providers.OfType<T>().FirstOrDefault();

    public T? GetAsset<T>() where T : class => providers.Select(provider => provider.GetAsset<T>()).OfType<T>().FirstOrDefault();

    public T? GetAsset<T>(string id) where T : class => providers.Select(provider => provider.GetAsset<T>(id)).OfType<T>().FirstOrDefault();

    public List<T> GetAssets<T>() where T : class => [.. providers.SelectMany(provider => provider.GetAssets<T>())];
}
