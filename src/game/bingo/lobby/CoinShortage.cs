using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The answer to a purchase that the player's coins do not cover.</summary>
public static class CoinShortage
{
    public static void OfferBank(string openingSource)
    {
        Locator.GetService<UIMainController>().TryShowBank(new BankIncomingData { openingSource = openingSource });
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = Texts.Get("Bingo.NotEnoughCoins") });
    }
}
