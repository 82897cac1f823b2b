namespace Brambleshire.Game.Bingo.Hud;

/// <summary>A window of the round with no behaviour of its own. Nothing opens it.</summary>
public sealed class BingoWindow : BaseWindow
{
    protected override void OnOpen()
    {
    }
}
