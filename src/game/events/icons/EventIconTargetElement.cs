/*
 * Shows a target's progress as text and as an optional bar. SetProgress just stores the two
 * numbers, so call Refresh afterwards to display them.
 */
using Brambleshire.Game.Events.Targets;

namespace Brambleshire.Game.Events.Icons;

/// <summary>An event's icon that shows how much of a target has been collected.</summary>
public class EventIconTargetElement : EventIconElement
{
    [Authored] private Label _progressT = null!;
    [Authored] private Image? _progressImg;

    public int TargetProgress { get; set; }

    public int TargetValue { get; set; }

    public void SetProgress(CountableEventTarget target) => (TargetProgress, TargetValue) = (target.CollectedCount(), target.NeedCount);

    public override void Refresh()
    {
        base.Refresh();
        _progressT.Text = $"{TargetProgress}/{TargetValue}";
        // The cast keeps the fraction, so 3 of 4 fills 0.75; a target of 0 leaves the bar empty.
        _progressImg?.Fill = TargetValue > 0 ? (float)TargetProgress / TargetValue : 0;
    }
}
