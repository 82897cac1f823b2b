/*
 * Reorders the marked nodes under its parent whenever it is enabled or moved.
 */
namespace Brambleshire.Game.Ui.Arranging;

/// <summary>Keeps its node before the siblings of lower priority.</summary>
public sealed class UIElementPrioritySort : Component
{
    [Authored]
    private int _priority;

    public int Priority => _priority;

    protected override void OnEnabled() => Sort();

    protected override void OnParentChanged() => Sort();

    private void Sort()
    {
        var elements = Node.Parent?.GetAllInChildren<UIElementPrioritySort>() ?? [];
        // The node moved last ends in front, so priorities 1, 3 and 2 are moved as 3, 2, 1.
        foreach (var element in elements.OrderByDescending(element => element.Priority))
            element.Node.BringToFront();
    }
}
