using Brambleshire.Game.Social.Profile;

namespace Brambleshire.Game.Town.Shop;

/// <summary>Where a player is sent who is short of friends for a skin.</summary>
public static class FriendsTab
{
    public static void Open(Action? onClose = null) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.PROFILE, new ProfileIncomingData
        {
            tabIndex = ProfileIncomingData.FriendsTab,
            onWindowClose = _ => onClose?.Invoke(),
        });
}
