namespace Brambleshire.Game.Bingo.Settings;

/// <summary>The tuning of bingo rounds.</summary>
// TODO(bingo): the difficulties, prices, penalties and the settings of the game types.
public sealed class BingoSettingsSO : Asset
{
    /// <summary>The collected story stars from which the lobby preselects the second level of plain bingo.</summary>
    public int gameTypeMain1LimitCollectedStoryStars = 5;

    /// <summary>The same for the third level.</summary>
    public int gameTypeMain2LimitCollectedStoryStars = 10;
}
