using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Story.MainScreen;

/// <summary>A glimpse of a game mode beside the Play tile.</summary>
public sealed class SmallEventTile : Component
{
    [Authored] private Image _icon = null!;
    [Authored] private Node _lock = null!;

    /// <summary>The tint of a mode that the player has not reached.</summary>
    [Authored] private Colour _colorHide;

    private BaseEvent? _shown;

    public void Show(BaseEvent? mode)
    {
        _shown = mode;
        Node.SetActive(mode is not null);
        if (mode is null)
            return;

        var isReady = mode.IsEventReadyToPlay();
        _lock.SetActive(!isReady);
        _icon.Colour = isReady ? Colour.White : _colorHide;
        mode.GetEventPart<IconEventPart>()?.GetMainUIIconSprite(picture =>
        {
            if (mode == _shown)
                _icon.Sprite = picture;
        });
    }
}
