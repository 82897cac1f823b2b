namespace Brambleshire.Game.Ui.Tabs;

/// <summary>Keeps one of a window's tabs open at a time.</summary>
public sealed class TabsController : Component
{
    [Authored] private BaseTab[] _tabs = [];

    /// <summary>The tab's index, and true if it was opened or false if it was closed by being chosen again.</summary>
    public event Action<int, bool>? onTabChanged;

    public IReadOnlyList<BaseTab> Tabs => _tabs;

    public BaseTab? CurrentOpenedTab { get; private set; }

    public int LastOpenedTabIndex { get; private set; }

    public void SwitchTab(int tabIndex)
    {
        if (tabIndex < 0 || tabIndex >= _tabs.Length)
            return;

        if (CurrentOpenedTab is { } open)
        {
            var same = open.Index == tabIndex;
            if (same && !open.IsClosable)
                return;

            open.Close();
            CurrentOpenedTab = null;
            if (same)
            {
                onTabChanged?.Invoke(tabIndex, false);
                return;
            }
        }

        _tabs[tabIndex].Open();
        (LastOpenedTabIndex, CurrentOpenedTab) = (tabIndex, _tabs[tabIndex]);
        onTabChanged?.Invoke(tabIndex, true);
    }

    public void CloseCurrentOpenedTabSilently()
    {
        CurrentOpenedTab?.CloseImmediately();
        CurrentOpenedTab = null;
    }

    protected override void OnCreated()
    {
        foreach (var tab in _tabs)
            tab.Close();
    }
}
