using Brambleshire.Game.Events.Icons;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Events.LuckySheep;

/// <summary>The lucky sheep's icon. The game needs the server's clock, so it opens only while connected.</summary>
public sealed class LuckySheepIconElement : EventIconElement
{
    protected override bool HasNews => Event is LuckySheepEvent sheep && sheep.CanPlayFree();

    public override void OnClick()
    {
        if (Locator.GetService<ServerController>().IsNetworkReachableAndConnectedToServer())
            base.OnClick();
        else
            WindowsController.Instance.OpenImmediate(WindowsConstants.CONNECTION, new ConnectionIncomingData { showDeclineButton = true });
    }
}
