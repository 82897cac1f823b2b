using Brambleshire.Engine.Drawing.World;
using Brambleshire.Game.Frame.Utilities;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Overlays;

namespace Brambleshire.Game.Town.Interaction;

/// <summary>Fades a roof away to show the room beneath it, and back.</summary>
public sealed class BuildingRoofController : Component
{
    public float duration = 0.5f;

    [Authored] private string _locObjectId = "";
    [Authored] private Node[] _roofElements = [];

    /// <summary>The inside, which is shown instead of the roof.</summary>
    [Authored] private Node[] _disabledElements = [];

    [Authored] private Node? _iconRoot;

    private UISceneIcon? _icon;
    private int _runningFades;

    public string LocObjectId => _locObjectId;

    /// <summary>The roof is on.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Ignored while a fade is running.</summary>
    public void SetRoofState(bool active, bool immediately)
    {
        if (_runningFades > 0)
            return;

        (IsActive, _runningFades) = (active, 2);
        _icon?.SetState(active);
        if (active)
            SwitchRoof(true);
        var seconds = immediately ? 0 : duration;
        Fade(_roofElements, active ? 1 : 0, seconds, () => SwitchRoof(active));
        Fade(_disabledElements, active ? 0 : 1, 2 * seconds, onEnd: null);
    }

    public void OnIconReady(UISceneIcon icon)
    {
        _icon = icon;
        icon.SetTarget(_iconRoot ?? Node, Vector3.Zero);
        icon.OnClick = () => SetRoofState(!IsActive, immediately: false);
    }

    protected override void OnEnabled() => Locator.GetService<LocationController>().AddRoofController(this);

    protected override void OnDisabled() => Locator.FindService<LocationController>()?.RemoveRoofController(this);

    /// <summary>A killer already there ends its old tween at once and holds the new one; a new one ends its tween with the node.</summary>
    private static void Bind(Tween tween, Node node)
    {
        if (node.Get<TweenKiller>() is { } killer)
        {
            killer.Kill(complete: true);
            killer.Init(tween);
        }
        else
            node.Add<TweenKiller>().Init(tween, completeWhenKill: true);
    }

    private void SwitchRoof(bool active) => Array.ForEach(_roofElements, element => element.SetActive(active));

    private void Fade(Node[] elements, float alpha, float seconds, Action? onEnd)
    {
        var sprites = elements.SelectMany(element => element.GetAllInChildren<SpriteRenderer>(includeInactive: true)).ToList();
        if (seconds == 0 || sprites.Count == 0)
        {
            End();
            return;
        }

        // The end is timed here and not by a sprite's tween, which would die with a skin that is replaced meanwhile.
        sprites.ForEach(sprite => Bind(sprite.TweenAlpha(alpha, seconds), sprite.Node));
        Tween.After(this, seconds, End);

        void End()
        {
            sprites.ForEach(sprite => sprite.Alpha = alpha);
            _runningFades--;
            onEnd?.Invoke();
        }
    }
}
