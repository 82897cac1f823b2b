/*
 * Opens the catalog asynchronously and hands the resulting bundle list to AssetBundleController,
 * which LoadBundlesTask asks for the bundles that are due. A null list counts as failure: the task
 * stays open and offers a retry.
 */
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Frame.Bundles;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Opens the content catalog and tells the bundle controller of its bundles.</summary>
public sealed class InitializeContentCatalogTask : BaseTask
{
    private readonly AnalyticsController _analyticsController = Locator.GetService<AnalyticsController>();

    public override ITask Do()
    {
        _analyticsController.TrackTutorStart();
        Catalog.Initialize().Then(catalog => OnInitialized(catalog.Result));
        return this;
    }

    private void OnInitialized(IReadOnlyList<BundleLocation>? bundles)
    {
        if (bundles is null)
        {
            this.OfferRetry("OnAddressablesInitialized");
            return;
        }

        _analyticsController.TrackTutorialState(1);
        // Comes before Complete, so whatever waits for this task finds the bundle controller
        // already filled.
        Locator.GetService<AssetBundleController>().Initialize(bundles);
        Complete();
    }
}
