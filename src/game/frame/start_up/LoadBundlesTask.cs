/*
 * Asks AssetBundleController for the due bundles and downloads them, or completes at once when
 * there are none. OnBundlesLoaded settles the outcome: a list means success, while null completes
 * anyway if the data is silent, and otherwise offers a retry whose error type depends on whether
 * the network is reachable.
 */
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Frame.Bundles;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>How <see cref="LoadBundlesTask"/> takes a failure.</summary>
public sealed class LoadBundlesTaskData
{
    /// <summary>Go on without the bundles instead of asking to try again.</summary>
    public bool silent;
}

/// <summary>Downloads the remote bundles that are due.</summary>
public sealed class LoadBundlesTask(LoadBundlesTaskData data, bool isAsync = false) : BaseTask(isAsync)
{
    private Operation<IReadOnlyList<BundleLocation>>? _download;

    public override ITask Do()
    {
        var bundles = Locator.GetService<AssetBundleController>();
        // The pattern needs at least one element, so an empty list goes to the else branch and no
        // download starts.
        if (bundles.GetDueBundles() is [_, ..] due)
            _download = bundles.DownloadBundles(due, null, OnBundlesLoaded);
        else
        {
            DebugLogAdvanced.Log(DebugLogType.Loading, "All bundles is already loaded");
            Complete();
        }

        return this;
    }

    /// <summary>
    /// Follows the download once there is one; until then, or when nothing was due, the base task's
    /// own value is used.
    /// </summary>
    public override float GetProgress() => _download?.Progress ?? Progress;

    private void OnBundlesLoaded(IReadOnlyList<BundleLocation>? loaded)
    {
        if (loaded is not null)
        {
            DebugLogAdvanced.Log(
                DebugLogType.Loading, $"All Bundles loaded: \n {string.Concat(loaded.Select(bundle => bundle.Id + "\n"))}");
            Complete();
            // Reached only after a real download; the nothing-due and silent paths do not report
            // this state.
            Locator.GetService<AnalyticsController>().TrackTutorialState(2);
        }
        else if (data.silent)
            Complete();
        else
            this.OfferRetry(
                nameof(OnBundlesLoaded), App.IsNetworkReachable ? ConnectionFailedType.ServerError : ConnectionFailedType.Disconnect);
    }
}
