using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Town.Interaction;

/// <summary>A door that opens when someone steps into its area, and closes when anyone leaves it.</summary>
public sealed class DoorElement : Component
{
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private Collider _triggerArea = null!;

    private int _visitors;

    /// <summary>A door stands open until it starts, and one that starts during a quest's cutscene stays so.</summary>
    public bool IsOpen { get; private set; } = true;

    protected override void OnStarted()
    {
        if (!Locator.GetService<QuestsController>().IsPlayingNow)
            Close();
    }

    protected override void Update()
    {
        var visitors = DoorOpener.CountIn(_triggerArea);
        if (visitors > _visitors && !IsOpen)
            Open();
        else if (visitors < _visitors)
            Close();
        _visitors = visitors;
    }

    private void Open()
    {
        _animation.Play("open_door");
        IsOpen = true;
    }

    // Anyone leaving closes it, even with someone still inside.
    private void Close()
    {
        _animation.Play("door_close");
        IsOpen = false;
    }
}
