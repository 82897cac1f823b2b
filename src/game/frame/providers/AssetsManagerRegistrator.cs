/*
 * Registers one refs provider as loader and unloader and also places it inside the AssetsManager,
 * so assets loaded through the first can be found through the last.
 */
namespace Brambleshire.Game.Frame.Providers;

/// <summary>Registers the providers of the assets that stay for the whole run.</summary>
public sealed class AssetsManagerRegistrator : BaseSceneServicesRegistrator
{
    [Authored] private AssetsContainer _assetsContainer = null!;
    [Authored] private AssetsRefsContainer _assetsRefsContainer = null!;

    public override void Register()
    {
        var refs = new AssetsRefsProvider(_assetsRefsContainer.Datas);
        Locator.Register<IAssetsLoaderAsync>(refs);
        Locator.Register<IAssetsUnloader>(refs);
        // The plain list goes first and so wins where both match.
        Locator.Register<IAssetsProvider>(new AssetsManager(new AssetsProvider(_assetsContainer.Datas), refs));
    }
}
