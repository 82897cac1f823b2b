namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>Reports a step of the first launch.</summary>
public sealed class TrackTutorStepAction : InstantAX
{
    public int step;

    protected override void Act() => Locator.GetService<AnalyticsController>().TrackTutorialState(step);
}
