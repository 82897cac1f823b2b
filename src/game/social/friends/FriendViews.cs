using Brambleshire.Game.Ui.Flights;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Social.Friends;

/// <summary>What the rows that show a friend have in common.</summary>
public static class FriendViews
{
    private const int FlyingIcons = 10;

    public static string DisplayName(this Friend friend) => friend.name.Length > 0 ? friend.name : $"guest_{friend.id}";

    /// <summary>The picture may arrive after the row has gone.</summary>
    public static void ShowAvatar(this Image image, int aid, string fb) => Locator.GetService<SpritesManager>().GetAvatar(
        picture =>
        {
            if (image.Exists())
                image.Sprite = picture;
        },
        aid,
        fb);

    /// <summary>Flies copies of <paramref name="icon"/> from where it is. The callback comes even if the target goes away.</summary>
    public static void FlyReward(Image icon, Node target, Action onLanded)
    {
        var flight = new FlyElement<Image, Node>(
            icon,
            target,
            onStart: _ => Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK),
            onEnd: (copy, _) =>
            {
                Managers.AudioManager.PlayAudioClip(AudioConstants.UI_ENDFLIGHT);
                copy.Node.Destroy();
            });
        FlyElementsController.Instance.Fly(flight, "default", FlyingIcons, onLanded);
    }
}
