/*
 * Keeps the bundle list given to Initialize, and works out from it what is present, what is due
 * and what to fetch. Presence comes from BundleDownloadInfo, and the right to download from the
 * conditions in BundlesDataContainer. All downloads go through DownloadBundles, which hands them
 * to the Catalog. Before Initialize both lists are empty, so nothing is found or due.
 */
namespace Brambleshire.Game.Frame.Bundles;

/// <summary>Knows the catalog's bundles, and downloads the remote ones. What is present is asked of the cache each time.</summary>
public sealed class AssetBundleController(BundlesDataContainer bundlesDataContainer)
{
    private readonly List<BundleLocation> _remoteBundles = [];

    public IReadOnlyList<BundleLocation> AllBundles { get; private set; } = [];

    public IReadOnlyList<BundleLocation> RemoteBundles => _remoteBundles;

    public BundlesDataContainer BundlesDataContainer => bundlesDataContainer;

    /// <summary>
    /// Call this once: AllBundles is replaced, but the remote list is added to.
    /// </summary>
    public void Initialize(IReadOnlyList<BundleLocation> bundles)
    {
        AllBundles = bundles;
        _remoteBundles.AddRange(bundles.Where(bundle => bundle.IsRemote));
    }

    /// <summary>
    /// Any piece of an id matches and the first bundle in list order wins, so "town" could find
    /// "town_night" before "town".
    /// </summary>
    public BundleLocation? GetBundleResource(string bundleName) => AllBundles.FirstOrDefault(bundle => bundle.Id.Contains(bundleName));

    /// <summary>
    /// An empty name is refused first because every id contains it. An unknown bundle counts as not
    /// loaded, and one that is not remote as loaded.
    /// </summary>
    public bool IsBundleLoaded(string? bundleName) =>
        !string.IsNullOrEmpty(bundleName) && GetBundleResource(bundleName) is { } bundle && !GetBundleDownloadInfo(bundle).NeedDownload;

    public BundleDownloadInfo GetBundleDownloadInfo(BundleLocation bundle) => BundleDownloadInfo.Measure(bundle);

    /// <summary>The remote bundles that are missing and whose conditions, if they have any, pass.</summary>
    public List<BundleLocation> GetDueBundles() => _remoteBundles.FindAll(bundle =>
        GetBundleDownloadInfo(bundle).NeedDownload && bundlesDataContainer.GetBundleData(bundle.Id)?.IsDownloadConditionsPassed() != false);

    public void DownloadBundle(BundleLocation bundle, Action<BundleLocation?> onLoaded) => DownloadBundles([bundle], onLoaded, null);

    /// <summary>Each callback gets null for a failure.</summary>
    public Operation<IReadOnlyList<BundleLocation>> DownloadBundles(
        IReadOnlyList<BundleLocation> bundles,
        Action<BundleLocation?>? onBundleLoaded,
        Action<IReadOnlyList<BundleLocation>?>? onAllLoaded) =>
        Catalog.Download(bundles, onBundleLoaded).Then(download => onAllLoaded?.Invoke(download.Result));

    public void DownloadAllAvailableBundles(Action<IReadOnlyList<BundleLocation>?>? onAllLoaded = null)
    {
        // With nothing due the callback still runs, at once and with null, the same value that a
        // failure gives.
        if (GetDueBundles() is [_, ..] due)
            DownloadBundles(due, null, onAllLoaded);
        else
            onAllLoaded?.Invoke(null);
    }
}
