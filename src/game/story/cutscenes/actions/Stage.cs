using Brambleshire.Engine.Drawing.World;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Cameras;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>What the actions act on.</summary>
internal static class Stage
{
    public static CharactersController Characters => Locator.GetService<CharactersController>();

    public static LocationController Town => Locator.GetService<LocationController>();

    public static CameraController? Camera => Locator.GetService<GameController>().CameraController;

    public static WindowsController Windows => WindowsController.Instance;

    /// <summary>The waypoint of that name on the paths that the character walks.</summary>
    public static Vector3? FindPoint(string pointId, string characterId) =>
        Characters.CharactersContainer.GetCharacterSettings(characterId) is { } settings
            ? Locator.GetService<WaypointsManager>().WaypointSystem?.GetPointById(pointId, settings.Zone)?.Position
            : null;

    /// <summary>A window that is open already would never call back, so the action that waits for it ends at once.</summary>
    public static void OpenOrFinish(this ActionX action, string windowId, IncomingData data)
    {
        if (Windows.OpenedWindows.Holds(windowId))
            action.Finish();
        else
            Windows.OpenImmediate(windowId, data);
    }
}
