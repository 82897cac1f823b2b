/*
 * Notes an end time when started and finishes on the first frame whose clock has passed it.
 */
namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>Waits.</summary>
public sealed class PauseAX : ActionX
{
    public float Duration = 1;

    private double _endTime;

    /// <summary>
    /// Keeps DoNotWaitForFinish from ending the wait at its start.
    /// </summary>
    public override bool CanFinishImmediately => false;

    public override void Update()
    {
        if (Clock.Time > _endTime)
            Finish();
    }

    protected override void OnStart() => _endTime = Clock.Time + Duration;
}
