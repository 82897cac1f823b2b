namespace Brambleshire.Game.Frame.Tasks;

/// <summary>Waits until the cache of downloaded bundles can be used.</summary>
public sealed class WaitCachingReadyTask : BaseTask
{
    public override ITask Do()
    {
        if (BundleCache.IsReady)
            Complete();
        else
            new WaitActionTask(() => BundleCache.IsReady).OnDone(_ => Complete()).Do();
        return this;
    }
}
