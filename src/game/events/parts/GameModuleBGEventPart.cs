/*
 * Sets the round's background and, if there is a portrait picture, swaps it as the screen turns.
 * The event's start or continuation subscribes to orientation changes and its end unsubscribes,
 * while OnShow makes the choice for a round. These paths meet in Show, which asks IsActive first,
 * so a subclass can limit the rounds it dresses.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Events.Parts;

/// <summary>Puts the event's own picture behind the round.</summary>
public class GameModuleBGEventPart : BaseEventPart, ModuleBGHandler, IOrientationChangeHandler
{
    [Authored] private AssetReference<Sprite> _bgRef = null!;

    /// <summary>A square picture serves both orientations, and needs none.</summary>
    [Authored] private AssetReference<Sprite>? _bgPortraitRef;

    public bool HasPortraitBg => _bgPortraitRef is { IsSet: true };

    private static IOrientationManager Orientations => WindowsController.Instance.OrientationManager;

    public override void OnEventStart() => FollowOrientation();

    public override void OnEventContinue() => FollowOrientation();

    public override void OnEventEnd() => Orientations.UnsubscribeHandler(this);

    public void OnShow() => Show(HasPortraitBg && Orientations.IsPortraitModeActive() ? _bgPortraitRef : _bgRef);

    public void OnScreenOrientationChanged()
    {
    }

    public void OnLandscapeModeEnable() => Show(_bgRef);

    /// <summary>
    /// Relies on FollowOrientation, which subscribes only when a portrait picture is set, so the
    /// reference is present here.
    /// </summary>
    public void OnPortraitModeEnable() => Show(_bgPortraitRef);

    private void FollowOrientation()
    {
        if (HasPortraitBg)
            Orientations.SubscribeHandler(this);
    }

    private void Show(AssetReference<Sprite>? background)
    {
        // The subscription outlasts a round, so a turn of the screen can arrive outside one;
        // BingoBGEventPart answers false then, and nothing is loaded.
        if (IsActive())
            background.LoadAssetAsyncOnce(Locator.GetService<GameModuleController>().GameModuleBGController.SetBg);
    }
}
