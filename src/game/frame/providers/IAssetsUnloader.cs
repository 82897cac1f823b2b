namespace Brambleshire.Game.Frame.Providers;

/// <summary>Lets go of everything that it has loaded or made.</summary>
public interface IAssetsUnloader
{
    void UnloadAssets();
}
