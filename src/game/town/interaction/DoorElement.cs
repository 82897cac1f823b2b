namespace Brambleshire.Game.Town.Interaction;

/// <summary>A door that opens when someone steps into its area, and closes when anyone leaves it.</summary>
public sealed class DoorElement : Component
{
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private Collider _triggerArea = null!;

    private int _visitors;

    public bool IsOpen { get; private set; }

    protected override void Update()
    {
        var visitors = DoorOpener.CountIn(_triggerArea);
        if (visitors != _visitors)
            SetOpen(visitors > _visitors);
        _visitors = visitors;
    }

    private void SetOpen(bool open)
    {
        if (open != IsOpen)
            _animation.Play(open ? "open_door" : "door_close");
        IsOpen = open;
    }
}
