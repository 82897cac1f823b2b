/*
 * Pairs bundles with their download conditions: the first entry whose bundleId occurs within the
 * given id wins, and null means no entry.
 */
using Brambleshire.Game.Frame.Settings;

namespace Brambleshire.Game.Frame.Bundles;

/// <summary>The bundles that have download conditions.</summary>
public sealed class BundlesDataContainer : Asset, ISOContainer<BundleData>
{
    [Authored] private BundleData[] _bundleDatas = [];

    public BundleData[] GetAllItems() => _bundleDatas;

    public BundleData? GetBundleData(string internalId) => Array.Find(_bundleDatas, data => internalId.Contains(data.bundleId));
}
