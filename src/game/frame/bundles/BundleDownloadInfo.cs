namespace Brambleshire.Game.Frame.Bundles;

/// <summary>What a bundle would still cost to download, as the cache stands now.</summary>
public readonly record struct BundleDownloadInfo(bool isRemote, bool isCached, long downloadSize)
{
    public bool NeedDownload => downloadSize > 0;

    public static BundleDownloadInfo Measure(BundleLocation bundle)
    {
        var isCached = !bundle.IsRemote || BundleCache.Holds(bundle);
        return new BundleDownloadInfo(bundle.IsRemote, isCached, isCached ? 0 : bundle.Size);
    }
}
