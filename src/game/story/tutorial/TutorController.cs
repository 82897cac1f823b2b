using System.Collections;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial.Steps;

namespace Brambleshire.Game.Story.Tutorial;

/// <summary>Runs one tutor at a time, step by step, in a window over the game.</summary>
public sealed class TutorController : Component, IController
{
    [Authored] private AssetReference<TutorContainer> _tutorContainerRef = null!;
    [Authored] private WindowsController _windowsController = null!;

    /// <summary>Null until it has loaded.</summary>
    public TutorContainer? TutorContainer { get; private set; }

    public BaseTutor? RunningTutor { get; private set; }

    public TutorWindow? TutorWindow { get; private set; }

    public bool isTutorRunning => RunningTutor is not null;

    public bool IsEnabled
    {
        get => !Managers.AssetsManager.GameSettings.disableTutors;
        set => Managers.AssetsManager.GameSettings.disableTutors = !value;
    }

    public void Initialize(Action? onComplete) => _tutorContainerRef.Load(container =>
    {
        TutorContainer = container;
        onComplete?.Invoke();
    });

    /// <summary>With force it need not be due; but nothing starts during a quest or another tutor.</summary>
    public bool TryStartTutor(string tutorId, bool force = false)
    {
        if (!IsEnabled || isTutorRunning || TutorContainer?.GetTutor(tutorId) is not { } tutor)
            return false;
        if (Locator.GetService<QuestsController>().IsPlayingNow || !(force || IsDue(tutor)))
            return false;

        Begin(tutor);
        return true;
    }

    /// <summary>Starts the first tutor that is due. True if one is running afterwards.</summary>
    public bool TryStartTutors()
    {
        if (!IsEnabled)
            return false;

        if (!isTutorRunning && TutorContainer?.tutors.FirstOrDefault(IsDue) is { } tutor)
            Begin(tutor);
        return isTutorRunning;
    }

    public bool IsTutorPassed(string tutorId) => TutorContainer?.GetTutor(tutorId)?.IsPassed() == true;

    /// <summary>The tutor counts as passed, however far it came.</summary>
    public void StopTutor()
    {
        if (RunningTutor is not { } tutor)
            return;

        (RunningTutor, TutorWindow) = (null, null);
        StopRoutines();
        tutor.OnStop();
        _windowsController.CloseWindow(WindowsConstants.TUTOR);
    }

    private static bool IsDue(BaseTutor tutor) => !tutor.IsPassed() && tutor.IsAllConditionsPassed();

    private void Begin(BaseTutor tutor)
    {
        RunningTutor = tutor;

        // The end of a round closes every window, and a tutor without its window could never go on.
        var data = new IncomingData { onWindowOpen = OnTutorWindowOpened, onWindowClose = _ => StopTutor() };
        _windowsController.OpenImmediate(WindowsConstants.TUTOR, data);
    }

    private void OnTutorWindowOpened(IWindowView window)
    {
        if (RunningTutor is null)
            return;

        TutorWindow = (TutorWindow)window;
        StartRoutine(TutorRoutine(RunningTutor, TutorWindow));
    }

    private IEnumerator TutorRoutine(BaseTutor tutor, TutorWindow window)
    {
        yield return null;
        foreach (var step in tutor.actions)
        {
            (step as TutorAction)?.TutorWindow = window;
            StartRoutine(step.StartRoutine());
            if (step.autoSkipTimer > 0)
                StartRoutine(step.TimerRoutine());
            while (step.isRunning)
                yield return null;
            window.OnActionFinished();
        }

        StopTutor();
    }
}
