/*
 * Changes the town directly, through its location and camera controllers, and checks what is drawn
 * of it. Commands let the game run for a moment after a change, so that the next line of a script
 * sees the result. Buildings are found by name through Find and the camera through Camera; both
 * throw a PlayFailure when there is nothing to find, so a mistyped name stops the script.
 */
using System.Numerics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Maths;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Cameras;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Town;

/// <summary>Orders to the town that otherwise only cutscenes give, and checks of what it shows.</summary>
public static class PlaceCommands
{
    /// <summary>The times of day and the weathers.</summary>
    public enum Sky { Day, Evening, Night, Rain }

    /// <summary>What can be asked of the camera.</summary>
    public enum CameraMeasure { X, Y, Zoom }

    private static LocationController Town => Locator.GetService<LocationController>();

    /// <summary>
    /// Read anew at each use, so it follows the controller the game has at that moment, and throws
    /// while there is none.
    /// </summary>
    private static CameraController Camera =>
        Locator.GetService<GameController>().CameraController ?? throw new PlayFailure("The town is not loaded.");

    [Command("skin", "Changes the skin of a building, or of 'all' that have that skin, as a quest does.")]
    public static void Skin(Play play, string building, BuildingSkinNameType skin)
    {
        // The word "all" goes through every building of the town, and any other is taken as the
        // name of one building.
        foreach (var each in building == "all" ? Town.Buildings.Values : [Find(building)])
            each.StepProgress(skin);
        play.Step();
    }

    [Command("unlock", "Opens the location of this index.")]
    public static void Unlock(Play play, int location)
    {
        Town.GetLocationLockers(location).ForEach(locker => locker.HideByProgress(true));
        play.Step();
    }

    [Command("sky", "Brings day, evening, night or rain.")]
    public static void SetSky(Play play, Sky sky)
    {
        var effects = Camera.EffectController;
        // Day is the sky with the effects switched off; the other three need them on. Night, for
        // example, leaves IsNight true and IsRaining false.
        effects.Enabled = sky != Sky.Day;
        (effects.IsNight, effects.IsRaining) = (sky == Sky.Night, sky == Sky.Rain);
        // Comes after the flags, because it takes the night from IsNight as just set.
        effects.BlackoutScreenImmediate(isBlack: false, toNight: effects.IsNight);
        // Evening has no flag above and is set by this call, with a duration of zero so that a
        // script need not wait for a fade.
        if (sky == Sky.Evening)
            effects.SetEvening(true, duration: 0);
        play.Wait(0.1);
    }

    /// <summary>
    /// A zoom of zero, the default, or less leaves the zoom as it is.
    /// </summary>
    [Command("camera", "Puts the camera over a point of the town, at a zoom if one is given.")]
    public static void PlaceCamera(Play play, Vector2 point, double zoom = 0)
    {
        if (zoom > 0)
            Camera.Zoom((float)zoom, zoomSpeed: 60);
        // Jumps to the point, so that a script need not wait for the camera to glide there.
        Camera.MoveCamera(point.WithZ(), moveSpeed: 1, CameraMovementType.Immediately);
        play.Wait(0.1);
        // Puts the camera back to its gliding movement. The wait before it gives the jump time to
        // happen in the immediate mode.
        Camera.ChangeCameraMovementType(CameraMovementType.Lerp);
    }

    [Command("visit", "Puts a building in the middle of the window.")]
    public static void Visit(Play play, string building) => PlaceCamera(play, Find(building).view.GetCameraFocusPosition().Position.XY());

    [Command("hold building", "Presses the middle of a building's picture for a time, wherever the camera shows it.")]
    public static void HoldBuilding(Play play, string building, double seconds)
    {
        // The building's own position may lie away from the middle of its picture, so "ClickArea"
        // is preferred, and the building's node serves only when there is none.
        var view = Find(building).view.Node;
        var middle = (view.Find("ClickArea") ?? view).Position.XY();
        var camera = Brambleshire.Engine.Drawing.World.Camera.Main ?? throw new PlayFailure("No camera looks at the town.");
        // Goes from the town's world to the screen and then to the window, where the hand works.
        // The camera is not moved, so a building out of view has to be visited first.
        play.Hand.Hold(Screen.ToWindow(camera.WorldToScreen(middle)), seconds);
    }

    /// <summary>
    /// The ids of all live skins are joined with '+', so two skins shown at once, say A and B, read
    /// "A+B" and fail "= A".
    /// </summary>
    [Check("shows", "The building shows this skin, and no other.")]
    public static Verdict Shows(Play play, string building, Comparison wanted) => wanted.Judge(string.Join(
        '+', Find(building).BuildingData.skins.Where(skin => skin.skinComp is { IsLive: true }).Select(skin => skin.id)));

    [Check("clear of hud", "No node of the target that shows covers a picture or a text of the HUD, as in: clear of hud RoofButton.")]
    public static Verdict ClearOfHud(Play play, Target target)
    {
        // A target that doesn't show makes the check fail; otherwise a mistyped name would pass as
        // clear of everything.
        var shown = target.Matches().Where(Scenery.IsVisible).ToList();
        if (shown.Count == 0)
            return new Verdict(false, "it does not show");

        // Only visible nodes with an image or a label count. Bare containers may span much of the
        // window without drawing anything, and would seem to be covered.
        var hud = Locator.GetService<UIMainController>().MainUIWindow.Node.Subtree(includeInactive: false)
            .Where(node => (node.GetLive<Image>() is not null || node.GetLive<Label>() is not null) && Scenery.IsVisible(node))
            .ToList();
        // Compares the visible rectangles, and the verdict names only the first overlap found.
        var covering = shown.SelectMany(one =>
            hud.Where(part => Scenery.VisibleRect(one).Overlaps(Scenery.VisibleRect(part))).Select(part => $"{one.Name} covers {part.Path}"));
        return covering.FirstOrDefault() is { } overlap ? new Verdict(false, overlap) : new Verdict(true, $"{shown.Count} clear of the HUD");
    }

    /// <summary>
    /// The zoom compared here is the camera's orthographic size.
    /// </summary>
    [Check("camera", "Compares the camera's x, y or zoom.")]
    public static Verdict CameraIs(Play play, CameraMeasure measure, Comparison wanted) => wanted.Judge(measure switch
    {
        CameraMeasure.X => Camera.Node.Position.X,
        CameraMeasure.Y => Camera.Node.Position.Y,
        _ => Camera.GetCameraOrtoSize(),
    });

    /// <summary>
    /// The order decides: an enabled camera means "live" whatever the optimizer says, and only with
    /// the camera off does the optimizer tell "still" from "hidden".
    /// </summary>
    [Check("town", "Compares how the town is drawn: live, still or hidden.")]
    public static Verdict TownIs(Play play, Comparison wanted) => wanted.Judge(
        Camera.GetMainCamera().Enabled ? "live" : Locator.GetService<UIMainController>().UIOptimizer.IsOn ? "still" : "hidden");

    private static Building Find(string id) => Town.GetBuildingByName(id) ?? throw new PlayFailure($"There is no building '{id}'.");
}
