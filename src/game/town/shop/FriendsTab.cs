namespace Brambleshire.Game.Town.Shop;

/// <summary>Where a player is sent who is short of friends for a skin.</summary>
public static class FriendsTab
{
    // TODO(social): open it on tab 4.
    public static void Open(Action? onClose = null) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.PROFILE, new IncomingData { onWindowClose = _ => onClose?.Invoke() });
}
