using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>A goal panel with a counter for each kind of element that a card is dealt, each with a point of its own where its icons land.</summary>
public class KindsGoalPanel<T> : BaseGoalPanel<T> where T : BaseMechanicElement
{
    /// <summary>In the order of the counters.</summary>
    [Authored] private Node[] _flypoints = [];

    /// <summary>The counters' pictures, by kind.</summary>
    [Authored] private Sprite[] _iconsContainer = [];

    public IReadOnlyList<Sprite> Icons => _iconsContainer;

    public Sprite? IconOf(int kind) => _iconsContainer.ElementAtOrDefault(kind);

    /// <summary>Counter i counts kind <paramref name="kinds"/>[i], from nothing, and shows its picture.</summary>
    public void SetGoals(IReadOnlyList<int> kinds, Func<int, int> needOf)
    {
        foreach (var (progress, kind) in GoalProgresses.Zip(kinds))
            progress.Init(kind, needOf(kind), IconOf(kind));
    }

    public int IndexOf(GoalProgress progress) => GoalProgresses.Index().First(counter => counter.Item == progress).Index;

    public override IEnumerable<string> Faults() => _flypoints.Length == GoalProgresses.Count
        ? base.Faults()
        : [.. base.Faults(), $"each of the {GoalProgresses.Count} counters needs a point for its icons to land on"];

    protected override Node FlyPointOf(GoalProgress progress) => _flypoints.ElementAtOrDefault(IndexOf(progress)) ?? base.FlyPointOf(progress);
}
