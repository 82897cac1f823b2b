using Brambleshire.Game.Events.Icons;

namespace Brambleshire.Game.Events.WinStreak;

/// <summary>The streak's icon, with the number of the step that is being played for.</summary>
public sealed class WSIconElement : EventIconElement
{
    private const int TopStep = 3;

    [Authored] private Label _currnetStreakT = null!;

    public override void Refresh()
    {
        base.Refresh();
        _currnetStreakT.SetNumber(Math.Min(((WinStreakEvent)Event).Length + 1, TopStep));
    }
}
