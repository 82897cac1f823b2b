using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The answer to a purchase that the player's coins do not cover.</summary>
public static class CoinShortage
{
    /// <summary>Offers the bank, with the hint over it.</summary>
    public static void OfferBank(string openingSource)
    {
        ShowBank(openingSource);
        ShowHint();
    }

    /// <summary>Gives the hint, and opens the bank over it.</summary>
    public static void HintThenBank(string openingSource)
    {
        ShowHint();
        ShowBank(openingSource);
    }

    private static void ShowBank(string openingSource) =>
        Locator.GetService<UIMainController>().TryShowBank(new BankIncomingData { openingSource = openingSource });

    private static void ShowHint() =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = Texts.Get("Bingo.NotEnoughCoins") });
}
