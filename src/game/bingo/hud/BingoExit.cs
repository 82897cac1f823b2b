/*
 * Takes focus from the round while the question is open, closes on either answer and passes that
 * answer to the callback that came with the window's data; focus is handed back here on a decline.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Bingo.Hud;

/// <summary>Asks whether the player really wants to leave the round.</summary>
public sealed class BingoExit : BaseWindow<ResolveStateIncomingData>
{
    public override void OnAccept() => Answer(leaves: true);

    public override void OnDecline()
    {
        Answer(leaves: false);
        BingoModule.Instance.OnFocus(true);
    }

    protected override void OnOpen() => BingoModule.Instance.OnFocus(false);

    private void Answer(bool leaves)
    {
        // A second tap while the window is closing must not invoke the callback again.
        if (Status is Status.Closing or Status.Closed)
            return;

        Close();
        if (HasData)
            Data.callback?.Invoke(leaves);
    }
}
