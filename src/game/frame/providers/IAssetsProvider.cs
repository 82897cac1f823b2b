namespace Brambleshire.Game.Frame.Providers;

/// <summary>Finds assets by class or by id among those it holds. It never loads.</summary>
public interface IAssetsProvider
{
    T? GetAsset<T>() where T : class;

    T? GetAsset<T>(string id) where T : class;

    List<T> GetAssets<T>() where T : class;
}
