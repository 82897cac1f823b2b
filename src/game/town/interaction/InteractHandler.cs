/*
 * Tells a tap from a long press by the time since the pointer went down. If handlePressEvent is
 * set, OnPointerDown stores the pointer, and Update follows the hold: after _minPressDuration the
 * arrow shows, and at _maxPressDuration customizing starts. A non-null _pressPointerData marks a
 * press as under way. Clicks are judged apart from this, by _maxClickDuration.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Story.MainScreen;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Interaction;

/// <summary>A building's click area: a tap makes it react, and a long press opens its skins.</summary>
public sealed class InteractHandler : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float BreakDistance = 50;

    public bool handlePressEvent;
    public BoxCollider clickCollider = null!;

    [Authored] private SceneBuildingObject _targetBuilding = null!;
    [Authored] private Node? _particleSpawnRoot;
    [Authored] private float _maxClickDuration = 0.5f;
    [Authored] private float _minPressDuration = 0.15f;
    [Authored] private float _maxPressDuration = 0.75f;

    private double _lastPointerDownTime;
    private PointerEvent? _pressPointerData;

    private static MainUIWindow? MainUI => Locator.GetService<UIMainController>().MainUIWindow;

    private double SinceDown => Clock.Time - _lastPointerDownTime;

    public bool CanInteract() =>
        Locator.GetService<GameController>().IsGameLoaded
        && !Locator.GetService<QuestsController>().IsPlayingNow
        && !WindowsController.Instance.IsSomeWindowOpened(WindowsConstants.TUTOR)
        && !Locator.GetService<GameModuleController>().IsRoundActive;

    public void OnPointerDown(PointerEvent pointer)
    {
        _lastPointerDownTime = Clock.Time;
        _pressPointerData = handlePressEvent ? pointer : null;
    }

    public void OnPointerUp(PointerEvent pointer) => BreakPress();

    public void OnPointerClick(PointerEvent pointer)
    {
        // With the default durations, letting go after 0.3 s still counts as a click although the
        // arrow has shown; after 0.6 s it is too late for a click and too early for customizing.
        if (!pointer.IsDragging && SinceDown < _maxClickDuration)
            OnClick(pointer);
    }

    public void OnClick(PointerEvent pointer)
    {
        // Decorations under the pointer are told of the tap even when CanInteract refuses the
        // building, such as during a quest's cutscene.
        foreach (var hit in Hits.All(pointer.Position))
            hit.Get<AnimatedObject>()?.OnPointerClick(pointer);
        if (CanInteract())
            _targetBuilding.OnBuildingClick(_particleSpawnRoot);
    }

    protected override void Update()
    {
        if (_pressPointerData is null)
            return;

        // Checked each frame, so a round or tutor window that starts during the hold ends the
        // press too.
        if (Vector2.Distance(_pressPointerData.Position, _pressPointerData.PressPosition) > BreakDistance || !CanInteract())
            BreakPress();
        else if (_targetBuilding.buildingData is { } building && building.IsCustomizable())
            OnPress(building);
    }

    private void OnPress(Building building)
    {
        if (SinceDown >= _maxPressDuration)
        {
            // Ends the press first, or the next Update would start customizing again.
            BreakPress();
            building.StartBuildingCustomize(fromQuest: false);
        }
        else if (SinceDown > _minPressDuration)
        {
            MainUI?.ShowPressArrow(this);
        }
    }

    private void BreakPress()
    {
        // The arrow belongs to the main window and not to this handler, so a release with no press
        // under way must not hide it.
        if (_pressPointerData is null)
            return;

        _pressPointerData = null;
        MainUI?.HidePressArrow();
    }
}
