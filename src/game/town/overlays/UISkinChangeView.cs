/*
 * Follows the pressed building and lights its images in turn by the time since it was attached,
 * until DetachIcon hides it.
 */
using Brambleshire.Game.Town.Interaction;

namespace Brambleshire.Game.Town.Overlays;

/// <summary>The arrow that fills up over a building during a long press.</summary>
public sealed class UISkinChangeView : UILocationElement
{
    [Authored] private Node[] _images = [];
    [Authored] private float _stageDuaration = 0.15f;

    private InteractHandler? _buildingInteract;
    private double _startTime;

    public void AttachToBuildingInteract(InteractHandler handler)
    {
        // A repeated call must not reset _startTime, or the filling would begin again; DetachIcon
        // clears the handler so that the same building can be attached afresh.
        if (handler == _buildingInteract)
            return;

        (_buildingInteract, _startTime) = (handler, Clock.Time);
        parentRectTr ??= Node.Parent;
        Node.SetActive(true);
        SetTarget(handler.Node, handler.clickCollider.Centre.WithZ());
        OnUpdate();
    }

    public void DetachIcon()
    {
        _buildingInteract = null;
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // With 3 images and 0.15 s a stage, 0.35 s lights two. The extra step shows all three for
        // a stage before the count returns to 0.
        var stagesShown = (int)((Clock.Time - _startTime) / _stageDuaration) % (_images.Length + 1);
        for (var i = 0; i < _images.Length; i++)
            _images[i].SetActive(i < stagesShown);
    }
}
