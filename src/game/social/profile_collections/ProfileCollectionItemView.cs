/*
 * Draws one building skin according to whether the player owns it. Ownership is read once per
 * Show, so a skin bought later needs another call.
 */
namespace Brambleshire.Game.Social.ProfileCollections;

/// <summary>One skin's picture, in colour and ticked once the player owns it.</summary>
public sealed class ProfileCollectionItemView : Component
{
    private const float MissingAlpha = 0.55f;

    [Authored] private Image _picture = null!;
    [Authored] private Label _caption = null!;
    [Authored] private Node _owned = null!;

    public void Show(BuildingCItemData skin)
    {
        var isOwned = skin.IsOwned;
        // A skin without an icon keeps the picture that the slot already has.
        _picture.Sprite = skin.icon ?? _picture.Sprite;
        _picture.Greyscale = !isOwned;
        _picture.Alpha = isOwned ? 1 : MissingAlpha;
        _caption.Key = $"Building.{skin.buildingId}.{skin.skinId}";
        _owned.SetActive(isOwned);
    }
}
