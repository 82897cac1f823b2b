using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Ui.Anchors;

/// <summary>Lets a node be found by id while it is shown.</summary>
public sealed class UIElementAnchor : Component, IAnchor
{
    private readonly UIMainController _uiMainController = Locator.GetService<UIMainController>();

    [Authored]
    public string Id { get; set; } = "";

    /// <summary>Its own node unless given.</summary>
    [Authored]
    public Node Position
    {
        get => field ?? Node;
        set;
    }

    protected override void OnEnabled() => _uiMainController.AnchorController.AddAnchor(this);

    protected override void OnDisabled() => _uiMainController.AnchorController.RemoveAnchor(this);
}
