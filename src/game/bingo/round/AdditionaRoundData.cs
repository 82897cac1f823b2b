using Brambleshire.Game.Bingo.Boosters;

namespace Brambleshire.Game.Bingo.Round;

/// <summary>The extra balls that the player has bought, and the booster that comes with them.</summary>
public sealed class AdditionaRoundData
{
    public int AdditionalBallsCount { get; set; } = 1;

    public BoosterType BoosterType { get; set; }
}
