using Brambleshire.Game.Ui.Labels;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>A mini-game's screen: its objects, its stock and its bar of points.</summary>
public abstract class MiniGameController : Component
{
    private const float ProgressSeconds = 0.5f;

    [Authored] private RequiredItem[] _requiredItems = [];
    [Authored] private InteractableObject[] _interactableObjects = [];
    [Authored] private ProgressBar? _progressBar;
    [Authored] private Image? _progressBarImg;
    [Authored] private NumberCounter? _progressText;
    [Authored] private Node? _progressBarRoot;

    public IMiniGameEvent MiniGameEvent { get; private set; } = null!;

    public IMiniGameSaveData MiniGameEventSaveData { get; private set; } = null!;

    /// <summary>An interaction is playing, and the mini-game takes no other.</summary>
    public bool Interacting { get; set; }

    /// <summary>Where points fly to.</summary>
    public Node ProgressBarRoot => _progressBarRoot ?? Node;

    public IReadOnlyList<InteractableObject> InteractableObjects => _interactableObjects;

    private float SavedProgress => (float)MiniGameEventSaveData.CollectedPoints / MiniGameEvent.NeedPoints;

    /// <summary>Rounded up. It is worked out in decimals, where 0.3 is no more than 30 in a hundred.</summary>
    public static int PerCent(float progress) => (int)Math.Ceiling((decimal)Math.Clamp(progress, 0, 1) * 100);

    public virtual void Init(IMiniGameEvent miniGameEvent)
    {
        MiniGameEvent = miniGameEvent;
        MiniGameEventSaveData = miniGameEvent.MiniGameSaveData;
        foreach (var interactable in _interactableObjects)
            interactable.Init(this, miniGameEvent.GetItemSettings(interactable.Id));
        foreach (var (view, stock) in _requiredItems.Zip(MiniGameEventSaveData.AvailableRequiredItems))
            view.Init(stock.Count);
        SetProgress(SavedProgress, duration: 0);
    }

    public RequiredItem? GetRequiredItem(string id) => Array.Find(_requiredItems, view => view.Id == id);

    public InteractableObject? GetInteractableObject(string id) => Array.Find(_interactableObjects, interactable => interactable.Id == id);

    public void OnInteractBClick() => Chance.Pick(_interactableObjects).Interact();

    public void SetProgress(float progress, float duration)
    {
        progress = Math.Clamp(progress, 0, 1);
        if (_progressBar is null && _progressBarImg is null)
            return;

        // The bar is the slider where there is one, and else the picture's fill.
        if (duration > 0)
        {
            _progressText?.SetAndAnimateNumber(PerCent(progress));
            if (_progressBar is not null)
                _progressBar.TweenValue(progress, duration);
            else
                _progressBarImg?.TweenFill(progress, duration);
            return;
        }

        _progressText?.SetNumber(PerCent(progress));
        if (_progressBar is not null)
            _progressBar.Value = progress;
        else
            _progressBarImg?.Fill = progress;
    }

    /// <summary>Moves the bar to the saved points. The wait is over when it is there.</summary>
    public Wait AnimateProgress()
    {
        SetProgress(SavedProgress, ProgressSeconds);
        return Wait.Seconds(ProgressSeconds);
    }

    /// <summary>At the goal, pays and begins a new cycle. The stock carries over, and points beyond the goal do not.</summary>
    public bool TryFinishMiniGame()
    {
        if (MiniGameEventSaveData.CollectedPoints < MiniGameEvent.NeedPoints)
            return false;

        MiniGameEventSaveData.CollectedPoints = 0;
        MiniGameEventSaveData.Items.Clear();
        Interacting = false;
        MiniGameEvent.ReceiveMiniGameRewards();
        MiniGameEvent.PrepareMiniGame();
        return true;
    }
}

/// <summary>The mini-game of one class of event.</summary>
public abstract class MiniGameController<TEvent> : MiniGameController where TEvent : IMiniGameEvent
{
    public TEvent Event => (TEvent)MiniGameEvent;
}
