using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Throws the downloaded bundles away when the build is not the one that downloaded them.</summary>
public sealed class CheckBundlesCacheTask : InstantTask
{
    protected override void Run()
    {
        var version = Managers.AssetsManager.GeneralSettings.bundleVersion;
        if (Locator.GetService<SaveController>().FindUserState() is not { } state || state.BundleVersion == version)
            return;

        BundleCache.Clear();
        state.BundleVersion = version;
    }
}
