using Brambleshire.Game.Server.Sharing;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Social.Friends;

/// <summary>Invites someone with a short link, which makes them the player's referral if they start the game from it.</summary>
public static class Invitation
{
    public const string Description = "Open game content playing together!";

    private const string Title = "Bingo: Brambleshire";

    public static void Share() => Share("Let's play Bingo together!");

    public static void ShareForEnergy() => Share("Hi. I'm playing bingo and I'm out of energy. Can you help me");

    private static void Share(string text) => SmartShareManager.GetInstance().ShareShortLink(
        text, Managers.AssetsManager.GeneralSettings.invitationPictureLink, Title, Description, OnEnded);

    private static void OnEnded(bool shared)
    {
        if (!shared)
            WindowsController.Instance.OpenImmediate(WindowsConstants.CONNECTION, new ConnectionIncomingData { showDeclineButton = true });
    }
}
