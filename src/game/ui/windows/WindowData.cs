namespace Brambleshire.Game.Ui.Windows;

/// <summary>One row of the window table.</summary>
public sealed class WindowData : ICheckable
{
    public string windowId = null!;
    public AssetReference<Template> windowRef = null!;

    /// <summary>A second call for this window waits its turn where another's would be dropped, as it carries something owed.</summary>
    public bool showsEveryCall;

    public IEnumerable<string> Faults()
    {
        if (Assets.Find<Template>(windowRef.Key)?.Instantiate(active: false) is not { } root)
            yield break;

        if (root.Get<IWindowView>()?.WindowId != windowId)
            yield return $"the root of '{windowRef}' is not a window with the id '{windowId}'";
        root.DestroyNow();
    }
}
