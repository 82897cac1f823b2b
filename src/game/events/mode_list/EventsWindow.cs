/*
 * Shows one of two layouts of the list, picked by the screen's orientation on opening and switched
 * by the two orientation overrides.
 */
namespace Brambleshire.Game.Events.ModeList;

/// <summary>The list of all the ways to play bingo.</summary>
public sealed class EventsWindow : BaseWindow
{
    [Authored] private EventsWindowView _horizontalView = null!;
    [Authored] private EventsWindowView _verticalView = null!;

    public override void OnLandscapeModeEnable() => Show(_horizontalView, _verticalView);

    public override void OnPortraitModeEnable() => Show(_verticalView, _horizontalView);

    protected override void OnOpen()
    {
        if (WindowsController.Instance.OrientationManager.IsPortraitModeActive())
            OnPortraitModeEnable();
        else
            OnLandscapeModeEnable();
    }

    private static void Show(EventsWindowView shown, EventsWindowView hidden)
    {
        hidden.DisableView();
        shown.EnableView();
        // Runs on each switch, but a view's IsInited check lets it fill only once, so turning the
        // screen back and forth adds no second set of entries.
        shown.Init();
    }
}
