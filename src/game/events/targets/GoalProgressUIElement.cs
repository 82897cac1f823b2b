namespace Brambleshire.Game.Events.Targets;

/// <summary>Writes how much of a target has been collected.</summary>
public sealed class GoalProgressUIElement : Component
{
    [Authored] private Label _text = null!;

    public void Init(int collected, int needed) => _text.Text = $"{collected}/{needed}";
}
