using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Areas;

/// <summary>Dims a part of the town, and takes the taps on it, until the story gets there.</summary>
public sealed class LockedLocation : Component, IPointerClickHandler
{
    private const float SP_COLOR = 0.55f;

    public float duration = 0.5f;

    /// <summary>Their sprites are dimmed and opaque while it is locked, so one that is authored clear serves as a shade.</summary>
    [Authored] private Node?[] _roofElements = [];

    /// <summary>Shown only while it is locked.</summary>
    [Authored] private Node?[] _additiveElements = [];

    [Authored] private int _locationIndex;

    /// <summary>Moved to each tap for the text to float over, as the area is larger than the view.</summary>
    [Authored] private Node _textAnchor = null!;

    private readonly Dictionary<SpriteRenderer, Colour> _renderersColors = [];
    private bool _isLocationActive;
    private bool _isTextShowed;
    private bool _isLocationWasHide;

    public int LocationIndex => _locationIndex;

    public void HideByProgress(bool isActive)
    {
        Node.Get<BoxCollider>()?.Enabled = !isActive;
        foreach (var element in _additiveElements)
            element?.SetActive(!isActive);
        if (isActive && !_isLocationWasHide)
            return;

        _isLocationWasHide = true;
        foreach (var element in _roofElements)
        {
            if (element.Exists())
                element.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(isActive ? Restore : Dim);
            else
                DebugLogAdvanced.LogError($"Missing lock object {Node.Name}");
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsDragging || _isLocationActive || _isTextShowed)
            return;

        _isTextShowed = true;
        _textAnchor.LocalPosition = pointer.PositionIn(Node).WithZ();
        var texts = Locator.GetService<UIMainController>().SceneTextController;
        texts.ShowText(_textAnchor, Texts.Get("OpenStory.text"), () => _isTextShowed = false);
    }

    protected override void OnCreated() => Locator.GetService<GameController>().OnGameLoadedAction += OnGameLoaded;

    private void OnGameLoaded()
    {
        _isLocationActive = Locator.GetService<QuestsController>().GetCurrentLocationIndex() >= _locationIndex;
        HideByProgress(_isLocationActive);
        Locator.GetService<LocationController>().AddLocationLocker(this);
    }

    private void Dim(SpriteRenderer sprite)
    {
        _renderersColors.TryAdd(sprite, sprite.Colour);
        sprite.Colour = (sprite.Colour * new Colour(SP_COLOR, SP_COLOR, SP_COLOR)).WithAlpha(1);
    }

    private void Restore(SpriteRenderer sprite)
    {
        var killer = sprite.Node.GetOrAdd<TweenKiller>();
        killer.Kill();
        killer.Init(sprite.TweenColour(_renderersColors.GetValueOrDefault(sprite, sprite.Colour.WithAlpha(1)), duration));
    }
}
