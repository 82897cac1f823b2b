/*
 * Fills the player's corner of the HUD from the saved profile whenever MainUIWindow refreshes.
 */
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The player's name and picture in the corner of the HUD.</summary>
public sealed class PlayerPlate : Component
{
    [Authored] private Label _playerName = null!;
    [Authored] private Image _picture = null!;
    [Authored] private Image _sky = null!;

    public void Refresh()
    {
        var profile = Locator.GetService<SaveController>().UserState.UserProfile;
        var sprites = Locator.GetService<SpritesManager>();
        _playerName.Text = profile.GetName();
        _sky.OverrideSprite = sprites.GetSpriteAvatarBack($"{profile.AvatarBack}");
        // The picture is delivered through a callback, so the name and sky do not wait for it and
        // the old picture may stay until then.
        sprites.GetAvatar(picture => _picture.OverrideSprite = picture, profile.Avatar, profile.FacebookId);
    }
}
