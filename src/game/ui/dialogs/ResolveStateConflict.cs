/*
 * Fills the two pairs of labels from the incoming data, then reports accept as true and decline as
 * false through the data's callback; the back button does nothing, so it cannot stand for a
 * choice.
 */
namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Shows this device's save beside the server's, and makes the player choose one.</summary>
public sealed class ResolveStateConflict : BaseWindow<ResolveStateIncomingData>
{
    public Label localStars = null!;
    public Label localCoins = null!;
    public Label serverStars = null!;
    public Label serverCoins = null!;

    public override void OnAccept() => Choose(keepLocal: true);

    public override void OnDecline() => Choose(keepLocal: false);

    public override void OnBackButtonClick()
    {
    }

    protected override void OnOpen()
    {
        serverStars.SetNumber(Data.level);
        serverCoins.SetNumber(Data.coins);
        // With no local state, both local labels show 0.
        localStars.SetNumber(Data.local?.UserProfile.Level ?? 0);
        localCoins.SetNumber(Data.local?.GetCurrency(CurrencyIds.Coins).Value ?? 0);
    }

    private void Choose(bool keepLocal)
    {
        Close();
        Data.callback?.Invoke(keepLocal);
    }
}
