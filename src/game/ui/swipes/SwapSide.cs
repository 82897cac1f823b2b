namespace Brambleshire.Game.Ui.Swipes;

/// <summary>
/// What a swipe asks for. Sideways it names the side that is pulled into view, so a swipe to the right is <see cref="Left"/>.
/// </summary>
public enum SwapSide
{
    Left,
    Right,
    Top,
    Bottom,
}
