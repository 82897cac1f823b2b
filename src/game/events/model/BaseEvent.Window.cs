using Brambleshire.Game.Events.Parts;
using Brambleshire.Game.Frame.Bundles;

namespace Brambleshire.Game.Events.Model;

public abstract partial class BaseEvent : ICheckable
{
    /// <summary>The bundle with the event's windows and art, as the catalog lists it.</summary>
    public string bundleName = null!;

    /// <summary>The event's main window, if it has one.</summary>
    [WindowId] public string windowId = "";

    private static AssetBundleController Bundles => Locator.GetService<AssetBundleController>();

    public bool IsAllResourcesLoaded() => Bundles.IsBundleLoaded(bundleName);

    /// <summary>Calls back with the bundle, or with null if there is none or it did not arrive.</summary>
    public void DownloadResources(Action<BundleLocation?> onComplete)
    {
        if (Bundles.GetBundleResource(bundleName) is { } bundle)
            Bundles.DownloadBundle(bundle, onComplete);
        else
            onComplete(null);
    }

    /// <summary>Fetches the event's bundle first if it is missing.</summary>
    public virtual void OpenEventWindow(bool immediately, EventIncomingData windowData)
    {
        if (IsAllResourcesLoaded())
        {
            ShowWindow(immediately, windowData);
            return;
        }

        DownloadResources(bundle =>
        {
            if (bundle is not null)
                ShowWindow(immediately, windowData);
        });
    }

    public virtual IEnumerable<string> Faults()
    {
        if (!CatalogIndex.Current.Bundles.Any(bundle => bundle.Id.Contains(bundleName)))
            yield return $"the catalog has no bundle '{bundleName}', so the event's window would never open";
        if (this is IBingoEvent && GetEventPart<IconEventPart>() is not { CanShowGameMode: true })
            yield return "a game mode needs an IconEventPart with a titleKey and a spriteTemplateRef, for the list of modes";
    }

    private void ShowWindow(bool immediately, EventIncomingData windowData)
    {
        if (windowId == "")
            return;

        if (immediately)
            WindowsController.Instance.OpenImmediate(windowId, windowData);
        else
            WindowsController.Instance.Open(windowId, windowData);
    }
}
