using System.Globalization;
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Social.Players;

/// <summary>Fills a <c>kit/avatar</c> with a player's picture, background, crown and flag.</summary>
public sealed class AvatarView : Component
{
    private const string UnknownCountry = "_unknown";

    [Authored] private Image _picture = null!;
    [Authored] private Image _back = null!;
    [Authored] private Image _crown = null!;
    [Authored] private Image _flag = null!;

    /// <summary>Counts the pictures asked for, so that a slow one cannot replace a later one.</summary>
    private int _requests;

    private static SpritesManager Sprites => Locator.GetService<SpritesManager>();

    /// <summary>The player's own id at the social network, while they are connected to it.</summary>
    private static string? OwnSocialId => Locator.GetService<SocialController>().FacebookSocialPlatform.IsConnected
        ? Locator.GetService<SaveController>().UserState.UserProfile.FacebookId
        : null;

    public void Show(UserData player)
    {
        Show(player.aid, player.fb, player.aidb);
        Show(_crown, player.crown > 0 ? Sprites.GetSpriteCrown(Id(player.crown)) : null);
        Show(_flag, Sprites.GetFlag(string.IsNullOrEmpty(player.country) ? UnknownCountry : player.country));
    }

    public void ShowOwn(int avatar, int back) => Show(avatar, OwnSocialId, back);

    private static string Id(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.SetActive(sprite is not null);
    }

    private void Show(int avatar, string? socialId, int back)
    {
        var request = ++_requests;
        Sprites.GetAvatar(OnPicture, avatar, socialId);
        Show(_back, back > 0 ? Sprites.GetSpriteAvatarBack(Id(back)) : null);

        void OnPicture(Sprite? picture)
        {
            if (request == _requests && picture is not null)
                _picture.Sprite = picture;
        }
    }
}
