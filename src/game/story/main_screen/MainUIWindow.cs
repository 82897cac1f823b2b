namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The town's HUD.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class MainUIWindow : BaseWindow
{
    public void ShowAllElements() => Node.SetActive(true);

    public void HideAllElements(bool immediately) => Node.SetActive(false);

    public void RefreshCurrenciesViews()
    {
    }

    protected override void OnOpen()
    {
    }
}
