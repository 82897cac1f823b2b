using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Frame.Bundles;

/// <summary>Holds a bundle's download back until the player has come far enough to need it.</summary>
public sealed class BundleData : Asset
{
    /// <summary>Any piece of the bundle's id.</summary>
    public string bundleId = null!;

    public BaseConditionSO[] downloadConditions = [];

    public bool IsDownloadConditionsPassed() => downloadConditions.AllPassed();
}
