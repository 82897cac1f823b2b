using Brambleshire.Engine.Content;
using Brambleshire.Engine.Motion;
using Brambleshire.Engine.Ui.Widgets;
using Brambleshire.Game.Ui.Tabs;
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Tools.Driver;

/// <summary>The window of the fixtures that show the kit: it fills its bar and opens its first tab, if it has any.</summary>
public sealed class SampleWindow : BaseWindow
{
    [Authored] private ProgressBar _progress = null!;

    protected override void OnOpen()
    {
        _progress.TweenValue(0.7f, 1);
        Node.GetInChildren<TabsController>()?.SwitchTab(0);
    }
}
