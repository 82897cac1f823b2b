/*
 * Fills the page with a row for each current task. The first opening that finds tasks creates the
 * rows; later ones keep them and only refresh what they show.
 */
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Reactive.Binding;
using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>The story book's page of daily tasks.</summary>
public sealed class DailyTasksTab : BaseTab
{
    [Authored] private ScrollView _scrollController = null!;
    [Authored] private Template _taskTemplate = null!;

    private readonly List<DailyTaskUIElement> _spawnedItems = [];

    public ReactiveProperty<bool> HasTasks { get; } = new();

    public override void Open()
    {
        base.Open();
        var tasks = Locator.GetService<DailyTasksController>().GetCurrentDailyTasks();
        // Set before the early return below, so bound views are updated at every opening.
        HasTasks.Value = tasks.Count > 0;
        if (_spawnedItems.Count > 0)
        {
            _spawnedItems.ForEach(row => row.Refresh());
            return;
        }

        // Other kinds of task get no row, since a row needs the icon that DailyTask adds.
        foreach (var task in tasks.OfType<DailyTask>())
        {
            _spawnedItems.Add(_taskTemplate.Instantiate<DailyTaskUIElement>(_scrollController.Content));
            _spawnedItems[^1].Init(task);
        }
    }
}

/// <summary>Lets views bind to the tab.</summary>
public sealed class Resolver_DailyTasksTab : Resolver<DailyTasksTab>;
