using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>What a card has to collect. It stands in place of the card's claim button.</summary>
public class BaseGoalPanel : Component
{
    [Authored] private GoalProgress[] _goalProgresses = [];

    public CardView CardView { get; private set; } = null!;

    public BaseMechanicLogic MechanicLogic { get; private set; } = null!;

    /// <summary>In display order.</summary>
    public IReadOnlyList<GoalProgress> GoalProgresses => _goalProgresses;

    public virtual void Init(CardView cardView, BaseMechanicLogic logic)
    {
        (CardView, MechanicLogic) = (cardView, logic);
        RefreshView();
    }

    public virtual void RefreshView() => Array.ForEach(_goalProgresses, progress => progress.RefreshView());

    public bool IsCompleted() => Array.TrueForAll(_goalProgresses, progress => progress.IsGoalCompleted());

    public GoalProgress? GetGoalProgress(int goalId) => Array.Find(_goalProgresses, progress => progress.GoalId == goalId);
}

/// <summary>A goal panel that counts an element at once, and shows it when the element's icon has flown over.</summary>
public class BaseGoalPanel<T> : BaseGoalPanel, ICheckable where T : BaseMechanicElement
{
    [Authored] private FlySet _flySet = null!;

    /// <summary>What flies. Without it, a copy of the element does.</summary>
    [Authored] private Node? _flyElementTemplate;

    [Authored] private Particles? _effectLanding;

    public virtual void OnGoalItemCollected(T collectedElement) => Count(GetCollectedGoalProgress(collectedElement), collectedElement);

    /// <summary>The last counter of the element's kind, or else the first of all.</summary>
    public GoalProgress GetCollectedGoalProgress(T collectedElement) =>
        GoalProgresses.LastOrDefault(progress => progress.GoalId == collectedElement.Id) ?? GoalProgresses[0];

    public virtual IEnumerable<string> Faults() => GoalProgresses.Count == 0 ? ["a goal panel needs a counter"] : [];

    /// <summary>Without an element it counts one, and the icon sets off from where its template stands.</summary>
    protected void Count(GoalProgress progress, T? element)
    {
        progress.CollectedGoalItems += element?.Points ?? 1;
        var source = _flyElementTemplate ?? element?.Node ?? progress.GoalIcon.Node;
        var flight = new FlyElement<Node, Node>(source, FlyPointOf(progress), copy => SetOff(copy, element), (copy, _) =>
        {
            copy.Destroy();
            if (this.Exists())
                OnLanded(progress);
        });
        FlyElementsController.Instance.Fly(flight, _flySet, spawnCount: 0);
    }

    /// <summary>Where the icons of a counter land.</summary>
    protected virtual Node FlyPointOf(GoalProgress progress) => progress.GoalIcon.Node;

    protected virtual void OnLanded(GoalProgress progress)
    {
        _effectLanding?.Node.Position = FlyPointOf(progress).Position;
        _effectLanding?.Play();
        RefreshView();
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_COLLECT);
        progress.GoalIcon.Colour = Colour.White;
    }

    private static void SetOff(Node copy, T? element)
    {
        Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK);
        if (!element.Exists())
            return;

        copy.Position = element.Node.Position;
        copy.GetInChildren<Image>()?.Sprite = element.Icon;
    }
}
