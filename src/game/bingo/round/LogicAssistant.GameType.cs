namespace Brambleshire.Game.Bingo.Round;

public sealed partial class LogicAssistant
{
    /// <summary>The kind of round: plain bingo at three levels, or the mode of one live event. The numbers are saved and sent.</summary>
    public enum GameType
    {
        none = 0,
        defaultJunior = 1,
        defaultMiddle = 2,
        defaultSenior = 3,
        greenEnergy = 4,
        goldenFever = 5,
        vegetableSeason = 6,
        lostSheep = 7,
        revurPlace = 8,
        ballonFairTournament = 9,
        billBoxTournament = 10,
        naturalWater = 11,
        ronaldAndCanoeTournament = 12,
        independencedayEvent = 13,
        regata = 14,
        halloween = 15,
        carddeck = 16,
    }
}
