using Brambleshire.Game.Server.Sharing;

namespace Brambleshire.Game.Social.Friends;

/// <summary>Invites someone with a short link, which makes them the player's referral if they start the game from it.</summary>
public static class Invitation
{
    public const string Description = "Open game content playing together!";

    private const string Title = "Bingo: Brambleshire";

    public static void Share() => Share("Let's play Bingo together!");

    public static void ShareForEnergy() => Share("Hi. I'm playing bingo and I'm out of energy. Can you help me");

    /// <summary>No answer is awaited: a share that fails says nothing.</summary>
    private static void Share(string text) => SmartShareManager.GetInstance().ShareShortLink(
        text, Managers.AssetsManager.GeneralSettings.invitationPictureLink, Title, Description);
}
