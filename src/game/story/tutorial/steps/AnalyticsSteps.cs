namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Reports how far a new player has come.</summary>
public sealed class TrackTutorStepInFUEAction : InstantTutorAction, ICheckable
{
    // Start-up reports the steps before these, and the early rounds those after.
    private const int FirstFree = 5;
    private const int LastFree = 66;

    public int step;

    public IEnumerable<string> Faults() => step is < FirstFree or > LastFree ? [$"content has the steps {FirstFree} to {LastFree}"] : [];

    protected override void Act() => Locator.GetService<AnalyticsController>().TrackTutorialState(step);
}

/// <summary>Only complains: the end of the first launch is reported by the fifth round's results.</summary>
public sealed class TrackTutorCompleteAction : InstantTutorAction
{
    protected override void Act() =>
        DebugLogAdvanced.LogError(DebugLogType.Analytics, "Dont use this  TrackTutorCompleteAction. Complete tutor in another place");
}
