using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The ways to say when the next battle starts.</summary>
public static class NextBattleTexts
{
    /// <summary>What is announced, in seconds or in bingos, until the server has reported.</summary>
    public const int FirstGuess = 20;

    public static string InSeconds(int seconds) => Texts.Get("Bingo.StartRoundSec", $"{seconds} {Texts.Get("Seconds")}");

    public static string InBingos(int bingos) => Texts.Get("Bingo.StartRoundSec", $"{bingos} {Texts.Get("Bingo.BingoUnit")}");

    public static string InBalls(int balls) => Texts.Get("Bingo.WaitingFastStart", balls);
}
