/*
 * Waits half a second, then walks the rewards in order and aims the town's camera at each changed
 * character or building, passing over other kinds of reward. No pause separates the rewards, so
 * several of them aim the camera straight after one another.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Cameras;

namespace Brambleshire.Game.Economy.Gifts;

/// <summary>Turns the town's camera to the characters and buildings that a gift has changed.</summary>
internal static class GiftShowing
{
    private const double DelaySeconds = 0.5;

    public static async Task ShowInTown(IReadOnlyList<IReward> rewards)
    {
        await Delay.Seconds(DelaySeconds);
        foreach (var reward in rewards)
        {
            // A character destroyed by now, perhaps during the delay, is skipped, as its node can
            // no longer be shown.
            if (reward is HumanViewReward { Human: { IsDestroyed: false } human })
                LookAt(human.Node);
            else if (reward is BuildingSkinReward { Building.view: var building })
                Present(building);
        }
    }

    private static void Present(SceneBuildingObject building)
    {
        LookAt(building.GetCameraFocusPosition());
        // The loop covers all the roofs of the location, not just this building's own, and gives
        // them the state that this building asks for.
        foreach (var roof in Locator.GetService<LocationController>().Roofs.Values)
            roof.SetRoofState(building.IsRoofEnableNeed, immediately: false);
        building.OnSkinGetFromReward();
    }

    private static void LookAt(Node place)
    {
        var camera = Locator.GetService<GameController>().CameraController;
        camera?.MoveCamera(place.Position, 0, CameraMovementType.Lerp);
        camera?.ResetCameraToDefaultValues();
    }
}
