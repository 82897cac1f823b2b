using System.Collections;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Opens a window over the tutor's, where a tap on its button would only queue it.</summary>
public sealed class OpenWindowAction : TutorAction
{
    [WindowId] public string windowId = null!;

    protected override IEnumerator OnStart()
    {
        Windows.OpenImmediate(windowId);
        while (Windows.GetWindowById(windowId) is null)
            yield return null;
        Finish();
    }
}

/// <summary>Opens the choice of a building's skins.</summary>
public sealed class OpenCustomizationWindowAction : TutorAction
{
    [BuildingName] public string buildingId = null!;

    protected override IEnumerator OnStart()
    {
        var building = Locator.GetService<LocationController>().GetBuildingByName(buildingId);
        var data = building is null ? null : new CustomizationIncomingData(building) { OpenType = CustomizationOpenType.FromFue };
        Windows.OpenImmediate(WindowsConstants.CUSTOMIZATION, data);
        while (Windows.GetWindowById(WindowsConstants.CUSTOMIZATION) is null)
            yield return null;
        Finish();
    }
}

/// <summary>Lets the player deal with other windows first, such as that of a new level, and has the HUD come back.</summary>
public sealed class WaitForTownAction : TutorAction
{
    protected override IEnumerator OnStart()
    {
        while (Windows.IsSomeWindowOpened(WindowsConstants.TUTOR))
            yield return null;
        Windows.Refresh();
        Finish();
    }
}

/// <summary>Waits for a window to open, or to close.</summary>
public sealed class WaitWindowAction : ListeningTutorAction
{
    [Authored] private WindowActionType _windowActionType;
    [Authored, WindowId] private string _windowId = null!;

    public enum WindowActionType
    {
        Open = 0,
        Close = 1,
    }

    protected override void Listen()
    {
        if (_windowActionType == WindowActionType.Open)
            Windows.OnWindowOpenEvent += OnWindow;
        else
            Windows.OnWindowCloseEvent += OnWindow;
    }

    protected override void StopListening()
    {
        Windows.OnWindowOpenEvent -= OnWindow;
        Windows.OnWindowCloseEvent -= OnWindow;
    }

    private void OnWindow(IWindowView window)
    {
        if (window.WindowId == _windowId)
            Finish();
    }
}
