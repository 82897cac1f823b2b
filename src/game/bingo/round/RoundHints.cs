using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Bingo.Round;

/// <summary>The toasts that tell the player what has happened to the round.</summary>
internal static class RoundHints
{
    public static void Show(string textKey) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = Texts.Get(textKey) });
}
