using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>A daily task with an icon, and a description that names the count of its goal.</summary>
public sealed class DailyTask : BaseDailyTask
{
    [Authored, TextKey] private string _description = "";
    [Authored] private AssetReference<Sprite> _iconRef = null!;

    public override string Description =>
        tasks.OfType<CollectDailyTask>().FirstOrDefault() is { } goal ? Texts.Get(_description, goal.count) : _description;

    public void LoadIcon(Action<Sprite?> onLoaded) => _iconRef.Load(onLoaded);
}
