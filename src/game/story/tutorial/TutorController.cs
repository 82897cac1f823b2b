namespace Brambleshire.Game.Story.Tutorial;

/// <summary>Runs the tutorials.</summary>
// TODO(tutorial): a stand-in, with only what start-up calls.
public sealed class TutorController : Component, IController
{
    public bool isTutorRunning { get; private set; }

    public void Initialize(Action onComplete) => onComplete();

    public bool TryStartTutors() => false;

    public bool TryStartTutor(string id) => false;

    public bool IsTutorPassed(string id) => Locator.GetService<SaveController>().UserState.PassedTutors.Contains(id);

    public void StopTutor()
    {
    }
}
