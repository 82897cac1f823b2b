using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Story.Book;

/// <summary>The book's pages, and the way from each of its tabs to the window.</summary>
public sealed class StoryBookView : Component
{
    private bool _isInitialized;

    [Authored]
    public TabsController TabsController { get; private set; } = null!;

    public StoryBookWindow ParentWindow { get; private set; } = null!;

    public void Init(StoryBookWindow window, int tabIndex)
    {
        ParentWindow = window;
        foreach (var tab in _isInitialized ? [] : TabsController.Tabs)
            tab.SetData(this);
        _isInitialized = true;
        TabsController.SwitchTab(tabIndex);
    }
}
