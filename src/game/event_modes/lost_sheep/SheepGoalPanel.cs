using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>Says what the sheep wants, and is ticked when it is home.</summary>
public sealed class SheepGoalPanel : BaseGoalPanel
{
    [Authored] private Node _completedView = null!;

    public void Complete() => _completedView.SetActive(true);
}
