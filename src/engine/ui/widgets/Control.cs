namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>Something the player works with the pointer. It takes taps in its node's rectangle.</summary>
public abstract class Control : Component
{
    /// <summary>When false it still stops taps, but does not answer them.</summary>
    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                ShowState();
        }
    } = true;

    /// <summary>Live and interactable, with no canvas group above it that says otherwise.</summary>
    public bool IsInteractable => IsLive && Interactable && GroupsAllow(Node);

    internal static bool GroupsAllow(Node? node) =>
        node is null || (node.GetLive<CanvasGroup>()?.Interactable != false && GroupsAllow(node.Parent));

    protected internal override void OnCreated() => HitArea.Ensure(Node);

    protected internal override void OnEnabled() => ShowState();

    /// <summary>Makes the control look as its state says.</summary>
    protected abstract void ShowState();
}
