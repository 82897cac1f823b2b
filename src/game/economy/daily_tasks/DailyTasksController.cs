namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>Draws and counts the daily tasks.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class DailyTasksController(AssetReference<DailyTasksSettings> settings) : IController
{
    public AssetReference<DailyTasksSettings> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    public void Refresh()
    {
    }
}
