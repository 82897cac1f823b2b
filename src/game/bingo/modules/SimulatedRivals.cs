/*
 * Plays a lost battle's rivals on the device: once per PlayBall call it turns the share of balls
 * called into an expected number of wins, and WinOne books each on a random rival.
 */
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>Wins bingos for the rivals of a battle whose server is lost, ever faster as the balls are called.</summary>
internal static class SimulatedRivals
{
    /// <summary>
    /// A float, so that the share of balls called below is not cut to 0 by whole-number division.
    /// </summary>
    private const float BallCount = Card.SIZE * Card.RANGE;

    public static void PlayBall(BingoModule module)
    {
        var logic = module.logicAssistant;
        var strength = module.settingsDB.settingsGameTypes.GetSettings(module.Round.gameType)?.botDifficulty
            ?? BingoMechanicSettings.DefaultBotDifficulty;
        var called = logic.generatedNumbers.Count / BallCount;
        var expected = strength * called * called;

        // The whole part wins outright and the rest is a chance: 1.25 gives one win, and a second
        // if the draw is below 0.25.
        for (var i = 0; i < (int)expected; i++)
            WinOne(module);
        if (logic.bingosLeft > 0 && Chance.Value < expected % 1)
            WinOne(module);
    }

    private static void WinOne(BingoModule module)
    {
        var rivals = module.Battle.users.FindAll(user => user.id != module.PlayerId);
        if (rivals.Count > 0)
            module.BingoGMUI.AddWinUser(Chance.Pick(rivals));
        module.logicAssistant.bingosLeft--;
        DebugLogAdvanced.Log("BINGO OFFLINE");
    }
}
